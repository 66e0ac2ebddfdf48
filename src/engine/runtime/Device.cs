namespace Talvoran.Engine;

/// <summary>What the machine offers, and the settings that the game hands to its renderer.</summary>
public sealed class Device
{
    public int MemoryMb { get; init; } = 8192;

    public int GraphicsMemoryMb { get; init; } = 2048;

    /// <summary>The value of the quality level that the player asked for, in place of the detected one.</summary>
    public int? ChosenQuality { get; init; }

    /// <summary>The renderer's quality level, from 0 (worst) to 3 (high).</summary>
    public int QualityIndex { get; set; } = 3;

    /// <summary>Shaders leave out their costly parts when this is below 300.</summary>
    public int ShaderDetailLimit { get; set; } = 600;

    /// <summary>Pictures per second; 0 follows the display.</summary>
    public int TargetFrameRate { get; set; }

    public Action<string>? CopyToClipboard { get; init; }

    /// <summary>
    /// Writes the picture as a PNG file of the given name in the data folder, and returns its path; null where it was not
    /// written, as while another copy of the game holds the folder.
    /// </summary>
    public Func<string, string?>? SaveScreen { get; init; }
}
