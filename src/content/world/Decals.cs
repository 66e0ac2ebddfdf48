namespace Talvoran.Content;

/// <summary>What lies flat on the land or the sea: which layer covers which, and what all shadows have in common.</summary>
internal static class Decals
{
    /// <summary>Yards, wakes and the hangar's floor.</summary>
    public const int Lowest = 1;
    public const int Tarmac = 2;

    /// <summary>Paint, stains and the shadows of what stands still.</summary>
    public const int Marks = 3;
    public const int PlaneShadows = 4;

    /// <summary>How far above the ground a shadow's quad is laid.</summary>
    public const float ShadowClearance = 0.7f;

    /// <summary>Lit by the sky alone, and so blue.</summary>
    public static readonly Color Shadow = new(0.02f, 0.06f, 0.14f);
}
