/*
 * Pictures what lies outside the game proper, in two sessions: the consent scene up to the title
 * it leads to, then the chest and the video over an empty outdoor studio.
 */
namespace Talvoran.Playtest;

/// <summary>The consent scene, the chest overlay and what the desktop host draws.</summary>
public sealed class HostShots : IShotSet
{
    public string Prefix => "host";

    public void Take(Photographer photographer)
    {
        var session = photographer.Start().Open(SceneNames.Consent);
        session.Wait(0.5f);
        photographer.Save("consent");
        session.Find<YinSi>().Accept();
        session.Wait(1);
        photographer.Save("title");

        session = photographer.Studio(_ => { }, outdoors: true);
        CheckTouch.Show();
        // Taps add up over both calls: the chest is still shut after four and open after seven.
        TapChest(session, 4);
        photographer.Save("chest");
        TapChest(session, 3);
        photographer.Save("chest-open");
        session.Wait(2);

        Platform.ShowRewardVideoAds();
        session.Wait(4.5f);
        Platform.ShowMoreGames();
        session.Step();
        photographer.Save("video");
    }

    private static void TapChest(Session session, int taps)
    {
        for (var tap = 0; tap < taps; tap++)
            session.ClickAt(Vector2.Zero);
    }
}
