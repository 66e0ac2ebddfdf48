namespace Talvoran.Content;

/// <summary>How finely a plane is built.</summary>
internal enum Detail
{
    /// <summary>A silhouette, for a fighter that is a few pixels wide.</summary>
    Far,

    /// <summary>An AI fighter close by: one mesh, nothing moves.</summary>
    Near,

    /// <summary>The player's plane.</summary>
    Full,
}
