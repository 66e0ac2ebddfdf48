namespace Talvoran.Game;

/// <summary>The privacy consent of the start-up scene. The game goes on only once it is given, and remembers it.</summary>
public sealed class YinSi : Component
{
    public const float SplashSeconds = 2;

    public required Node panel;

    public void Accept()
    {
        panel.Hide();
        SaveKeys.Consent.Value = 1;
        Delay(SplashSeconds, Next);
    }

    public void Refuse() => AdManager.Quit();

    public void Next() => Scenes.Load(SceneNames.Loader);

    protected override void OnWake()
    {
        AdManager1.instance.InitData();
        if (SaveKeys.Consent.Value == 1)
            Accept();
    }

    protected override void OnStart() => AdManager1.instance.InitData();
}
