namespace Talvoran.Game;

/// <summary>A kind of computer-controlled unit: a model with its fighting values.</summary>
public sealed class NpcData
{
    public int ID;
    /// <summary>0 plane, 1 ship, 2 building.</summary>
    public int npctype;
    /// <summary>The model's number within its type.</summary>
    public int npcmode;
    public int attribute_id;
}
