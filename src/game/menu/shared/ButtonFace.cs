namespace Talvoran.Game;

/// <summary>The face of a button that buys, equips or claims.</summary>
public static class ButtonFace
{
    public static string For(bool isAvailable) => isAvailable ? "JS_anNiu" : "JS_anNiuHui";
}
