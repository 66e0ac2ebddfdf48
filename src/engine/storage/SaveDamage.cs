namespace Talvoran.Engine;

/// <summary>Damage to the saved progress that the player must be told of: what was done, and where the damaged files lie.</summary>
/// <param name="KeptAs">The full paths of the files that were set aside, or of those that could not be moved yet.</param>
/// <param name="Recovered">How many values were read back from damaged files.</param>
public sealed record SaveDamage(SaveRepair Repair, IReadOnlyList<string> KeptAs, int Recovered = 0)
{
    /// <summary>Both reports in one: the worse of the two outcomes, and every file that still lies where it was said to.</summary>
    public SaveDamage And(SaveDamage later) => new(
        (SaveRepair)Math.Max((int)Repair, (int)later.Repair),
        [.. KeptAs.Where(Path.Exists).Except(later.KeptAs), .. later.KeptAs],
        Math.Max(Recovered, later.Recovered));
}
