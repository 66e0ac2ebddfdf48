namespace Talvoran.Content;

/// <summary>The words on the pilot's rank plate: the name that the rules write, and its English under it.</summary>
internal static class RankCaption
{
    private const float Left = -22;
    private const float Width = 92;

    /// <returns>The label for the rank's name.</returns>
    public static Label AddTo(Node plate)
    {
        plate.Text("军衔  RANK", Left, 17, Width, 9, TextAlign.Left, Theme.Cyan, bold: true);
        var name = plate.Text("", Left, 0, Width, Theme.HeadingSize, TextAlign.Left, bold: true);
        plate.Text("", Left, -17, Width, 9, TextAlign.Left, bold: true).Under(name);
        return name;
    }
}
