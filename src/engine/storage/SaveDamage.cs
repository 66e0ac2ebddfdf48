namespace Talvoran.Engine;

/// <summary>Damage to the saved progress that the player must be told of: what was done, and where the damaged files lie.</summary>
/// <param name="KeptAs">The full paths of the damaged files.</param>
/// <param name="Recovered">How many values were read back from damaged files.</param>
/// <param name="IsSetAside">False while the files still lie where they were found, in a folder that takes no writes.</param>
public sealed record SaveDamage(SaveRepair Repair, IReadOnlyList<string> KeptAs, int Recovered = 0, bool IsSetAside = true)
{
    /// <summary>How many values of the save could not be read or used, and were left out.</summary>
    public int LeftOut { get; init; }

    /// <summary>Where files of an earlier report lay that now lie at <see cref="KeptAs"/>: what lies there now is another file.</summary>
    public IReadOnlyList<string> MovedFrom { get; init; } = [];

    /// <summary>
    /// Both reports in one: the worse of the two outcomes, and every file that still lies where it was said to. The files
    /// are said to lie where they were found only while some of them still do.
    /// </summary>
    public SaveDamage And(SaveDamage later)
    {
        var earlier = KeptAs.Except(later.MovedFrom).Where(Path.Exists).Except(later.KeptAs).ToList();
        var isInPlace = !later.IsSetAside || !IsSetAside && earlier.Count > 0;
        return new((SaveRepair)Math.Max((int)Repair, (int)later.Repair), [.. earlier, .. later.KeptAs],
            Math.Max(Recovered, later.Recovered), !isInPlace)
        {
            LeftOut = Math.Max(LeftOut, later.LeftOut),
        };
    }
}
