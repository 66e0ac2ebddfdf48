namespace Talvoran.Content;

/// <summary>The colours and type sizes of every screen.</summary>
public static class Theme
{
    public const float TitleSize = 22;
    public const float HeadingSize = 18;
    public const float BodySize = 14;
    public const float SmallSize = 11;

    /// <summary>The English line under a caption.</summary>
    public const float SublineSize = 8;

    public static readonly Color Deep = Color.Hex(0x060F1F);
    public static readonly Color Navy = Color.Hex(0x0B1B33);
    public static readonly Color Cyan = Color.Hex(0x4FD8FF);

    /// <summary>For the main action and for rewards.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB62E);

    /// <summary>For enemies and warnings only.</summary>
    public static readonly Color Red = Color.Hex(0xFF4A3D);

    public static readonly Color Green = Color.Hex(0x5BE38A);
    public static readonly Color Friend = Color.Hex(0x58A8FF);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0x9DB4D0);
    public static readonly Color OnAmber = Color.Hex(0x2B1800);
}
