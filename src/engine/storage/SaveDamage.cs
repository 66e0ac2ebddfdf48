namespace Talvoran.Engine;

/// <summary>Damage to the saved progress that the player must be told of: what was done, and where the damaged files lie.</summary>
/// <param name="KeptAs">The full paths of the damaged files.</param>
/// <param name="Recovered">How many values were read back from damaged files.</param>
/// <param name="IsSetAside">False while the files still lie where they were found, in a folder that takes no writes.</param>
public sealed record SaveDamage(SaveRepair Repair, IReadOnlyList<string> KeptAs, int Recovered = 0, bool IsSetAside = true)
{
    /// <summary>Both reports in one: the worse of the two outcomes, and every file that still lies where it was said to.</summary>
    public SaveDamage And(SaveDamage later) => new(
        (SaveRepair)Math.Max((int)Repair, (int)later.Repair),
        [.. KeptAs.Where(Path.Exists).Except(later.KeptAs), .. later.KeptAs],
        Math.Max(Recovered, later.Recovered),
        later.IsSetAside);
}
