namespace Talvoran.Game;

/// <summary>The sprites that stand for a part.</summary>
public static class PartLook
{
    public static string Picture(int part) => $"GY_SP_{part}";

    public static string Frame(int part) => part % 2 == 1 ? "JS_jiangLi_S" : "JS_jiangLi_Z";
}
