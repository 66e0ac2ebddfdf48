namespace Talvoran.Game;

/// <summary>The saved state of one plane: whether it is locked, and the item fitted of each kind (-1 for none).</summary>
public struct DataSave_Plane
{
    public int islock;
    public int armourtype;
    public int guntype;
    public int longtype;
    public int multipletype;
    public int misstype;

    public int this[weapontype kind]
    {
        readonly get => kind switch
        {
            weapontype.armour => armourtype,
            weapontype.gun => guntype,
            weapontype.longrange => longtype,
            weapontype.multiple => multipletype,
            _ => misstype,
        };
        set
        {
            switch (kind)
            {
                case weapontype.armour: armourtype = value; break;
                case weapontype.gun: guntype = value; break;
                case weapontype.longrange: longtype = value; break;
                case weapontype.multiple: multipletype = value; break;
                default: misstype = value; break;
            }
        }
    }
}
