namespace Talvoran.Game;

/// <summary>Brings a downed player back for free, counting the seconds on the lower banner.</summary>
public sealed class RespawnCountdown(float seconds)
{
    /// <summary>The lower banner's line; the seconds go in.</summary>
    public static readonly Phrase Line = new("你将在 {0} 秒后复活", "YOU RESPAWN IN {0} S");

    private static readonly NumberTexts<Phrase> Texts = new(10, left => Line.Format(left));

    private float waited;

    /// <summary>Seconds until the respawn.</summary>
    public float resettime => seconds - waited;

    public void Update()
    {
        if (!plane_smothfollow.instance.isdied)
            return;
        UIController.instance.show_hitinfo_down(Texts[(int)resettime + 1]);
        waited += Clock.Delta;
        if (resettime > 0)
            return;
        plane_smothfollow.instance.Reset_posrot();
        Clear();
    }

    public void Clear()
    {
        waited = 0;
        UIController.instance.show_hitinfo_down(Phrase.Empty);
    }
}
