namespace Talvoran.Game;

/// <summary>Lets the sun's flare come out once the camera is well above the islands.</summary>
public sealed class SunController : Component
{
    private const float FlareAboveHeight = 400;
    private const float FullBrightness = 0.7f;
    private const float FadePerSecond = 2;

    public required LensFlare curflare;

    protected override void OnUpdate()
    {
        var wanted = Camera.Main?.Node.Position.Y > FlareAboveHeight ? FullBrightness : 0;
        curflare.Brightness = Maths.Lerp(curflare.Brightness, wanted, FadePerSecond * Clock.Delta);
    }
}
