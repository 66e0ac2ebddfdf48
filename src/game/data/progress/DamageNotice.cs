namespace Talvoran.Game;

/// <summary>
/// Tells the player, until dismissed, that the save was damaged: what became of the progress, and where the damaged files
/// are kept. The game stands still meanwhile, so that nothing happens unseen behind it.
/// </summary>
public sealed class DamageNotice : Component
{
    public required Node card;
    public required Label outcome;
    public required Label keptAs;
    public required Label files;
    public required Button okbtn;

    /// <summary>What the debug log says when the notice comes up, followed by its English.</summary>
    public const string ShownLine = "The player is told of damage to the save: ";

    // How much of a damaged save was read back; their count goes in.
    private static readonly Phrase Recovered =
        new("存档已损坏，已找回 {0} 项进度", "THE SAVE WAS DAMAGED: {0} {0:ITEM OF PROGRESS IS|ITEMS OF PROGRESS ARE} RECOVERED");

    private SaveDamage? shown;

    /// <summary>The Chinese line and its English for what became of the progress.</summary>
    public static Phrase Outcome(SaveDamage damage) => damage.Repair switch
    {
        SaveRepair.Restored => new("存档已损坏，已从备份恢复", "THE SAVE WAS DAMAGED AND IS RESTORED FROM THE BACKUP"),
        SaveRepair.Recovered => Recovered.Format(damage.Recovered),
        SaveRepair.Afresh => new("存档无法读取，游戏将从头开始", "THE SAVE CANNOT BE READ: THE GAME STARTS AFRESH"),
        _ => new("存档文件夹里有无法使用的文件，进度完好", "A FILE IN THE SAVE FOLDER CANNOT BE USED; PROGRESS IS WHOLE"),
    };

    /// <summary>The line over the list of files, Chinese and English.</summary>
    public static Phrase Where(SaveDamage damage) =>
        !damage.IsSetAside ? new("文件夹无法写入，损坏的文件留在原处：", "THE FOLDER TAKES NO WRITES; THE DAMAGED FILE STAYS AT:")
        : damage.Repair == SaveRepair.SetAside ? new("它已另存为：", "IT IS KEPT AS:")
        : damage.KeptAs.Count > 1 ? new("损坏的文件已另存为：", "THE DAMAGED FILES ARE KEPT AS:")
        : new("损坏的文件已另存为：", "THE DAMAGED FILE IS KEPT AS:");

    protected override void OnWake() => okbtn.Clicked += _ =>
    {
        // The back key closes the notice and not also the screen beneath it.
        Input.Swallow(Key.Escape);
        Prefs.DismissDamage();
        shown = null;
        card.Hide();
    };

    protected override void OnUpdate()
    {
        if (Prefs.Damage is not { } damage || damage == shown)
            return;
        shown = damage;
        var said = Outcome(damage);
        outcome.Write(said);
        keptAs.Write(Where(damage));
        files.Text = string.Join('\n', damage.KeptAs);
        card.Show();
        Log.Debug(ShownLine + said.English);
    }
}
