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

    /// <summary>What the debug log says next: the English of the line over the files, and each file's full path.</summary>
    public const string FilesLine = "The card names the files: ";

    private const string Ellipsis = "…";
    private const float Slack = 1e-3f;

    private SaveDamage? shown;

    /// <summary>The Chinese line and its English for what became of the progress.</summary>
    public static (string Chinese, string English) Outcome(SaveDamage damage) => damage.Repair switch
    {
        SaveRepair.Restored => ("存档已损坏，已从备份恢复", "THE SAVE WAS DAMAGED AND IS RESTORED FROM THE BACKUP"),
        SaveRepair.Recovered => ($"存档已损坏，已找回 {damage.Recovered} 项进度",
            $"THE SAVE WAS DAMAGED: {damage.Recovered} ITEMS OF PROGRESS ARE RECOVERED"),
        SaveRepair.Afresh => ("存档无法读取，游戏将从头开始", "THE SAVE CANNOT BE READ: THE GAME STARTS AFRESH"),
        SaveRepair.LeftOut => ($"存档中有 {damage.LeftOut} 项无法读取，已略去",
            $"{damage.LeftOut} VALUES IN THE SAVE CANNOT BE READ AND ARE LEFT OUT"),
        SaveRepair.KeptAside => ("一份不是本副本写下的存档没有被覆盖", "A SAVE THAT THIS COPY DID NOT WRITE IS NOT WRITTEN OVER"),
        _ => ("存档文件夹里有无法使用的文件，进度完好", "A FILE IN THE SAVE FOLDER CANNOT BE USED; PROGRESS IS WHOLE"),
    };

    /// <summary>The line over the list of files, Chinese and English.</summary>
    public static (string Chinese, string English) Where(SaveDamage damage) =>
        !damage.IsSetAside && damage.Repair == SaveRepair.LeftOut
            ? ("文件夹无法写入，存档原样留在原处：", "THE FOLDER TAKES NO WRITES; THE SAVE STAYS AS IT WAS AT:")
        : !damage.IsSetAside ? ("文件夹无法写入，损坏的文件留在原处：", "THE FOLDER TAKES NO WRITES; THE DAMAGED FILE STAYS AT:")
        : damage.Repair is (SaveRepair.SetAside or SaveRepair.KeptAside) && damage.KeptAs.Count > 1 ? ("它们已另存为：", "THEY ARE KEPT AS:")
        : damage.Repair is SaveRepair.SetAside or SaveRepair.KeptAside ? ("它已另存为：", "IT IS KEPT AS:")
        : damage.Repair == SaveRepair.LeftOut ? ("原样的存档已另存为：", "THE SAVE AS IT WAS FOUND IS KEPT AS:")
        : damage.KeptAs.Count > 1 ? ("损坏的文件已另存为：", "THE DAMAGED FILES ARE KEPT AS:")
        : ("损坏的文件已另存为：", "THE DAMAGED FILE IS KEPT AS:");

    /// <summary>
    /// The paths, each broken into lines that fit the width, after a folder's slash where one comes late enough in the line.
    /// Where they take more lines than there are, each keeps its share: the start of its path and its end, with the file's
    /// name, around an ellipsis.
    /// </summary>
    public static string FileLines(IReadOnlyList<string> paths, float fontSize, float width, int mostLines)
    {
        var share = Math.Max(1, mostLines / Math.Max(1, paths.Count));
        var lines = new List<string>();
        foreach (var path in paths)
        {
            var broken = Break(path, fontSize, width);
            if (broken.Count > share)
            {
                var tail = share - share / 2;
                var end = string.Concat(broken[^tail..]);
                List<string> ending;
                while ((ending = Break(Ellipsis + end, fontSize, width)).Count > tail)
                    end = end[(char.IsHighSurrogate(end[0]) ? 2 : 1)..];
                broken = [.. broken[..(share / 2)], .. ending];
            }

            lines.AddRange(broken);
        }

        return string.Join('\n', lines);
    }

    private static int LinesIn(Label label) =>
        Math.Max(1, (int)((label.Height / label.FontSize - 1) / TextLayout.LinePitch + 1 + Slack));

    private static List<string> Break(string path, float fontSize, float width)
    {
        var lines = new List<string>();
        var start = 0;
        while (start < path.Length)
        {
            var end = start + 1;
            var afterSlash = -1;
            while (end < path.Length && TextMetrics.Width(path[start..(end + 1)], fontSize, bold: false) <= width)
            {
                if (path[end - 1] == '/' || path[end - 1] == '\\')
                    afterSlash = end;
                end++;
            }

            // A character outside the basic plane stays whole.
            if (end < path.Length && char.IsLowSurrogate(path[end]))
                end += end - 1 > start ? -1 : 1;

            // Not where that would leave most of the line empty.
            if (end < path.Length && afterSlash - start > (end - start) / 2)
                end = afterSlash;
            lines.Add(path[start..end]);
            start = end;
        }

        return lines;
    }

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
        outcome.Write(Outcome(damage));
        keptAs.Write(Where(damage));
        files.Text = FileLines(damage.KeptAs, files.FontSize, files.Width, LinesIn(files));
        card.Show();
        Log.Debug(ShownLine + outcome.English);
        Log.Debug(FilesLine + keptAs.English + " " + string.Join(" ", damage.KeptAs));
    }
}
