namespace Talvoran.Content;

/// <summary>Marks a label as the English line of a Chinese one, so that the pair can be found on any screen.</summary>
public sealed class EnglishLine(Label chinese) : Component
{
    public Label Chinese => chinese;

    public Label English => Node.Require<Label>();
}
