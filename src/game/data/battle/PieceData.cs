namespace Talvoran.Game;

/// <summary>A part; enough of one kind unlock a plane or a weapon.</summary>
public sealed class PieceData
{
    /// <summary>The part's index, in its table and in the saved counts.</summary>
    public int id;
    /// <summary>0 plane, 1 armour, 2 gun, 3 long-range missile, 4 multi-target missile, 5 missile lure.</summary>
    public int type;
    /// <summary>The id of the plane or weapon that it unlocks.</summary>
    public int templateid;
    /// <summary>The name of that plane or weapon, as the hangar shows it: in both scripts, as "神盾 Aegis".</summary>
    public string description = "";
    /// <summary>That name in English alone, for the English lines.</summary>
    public string english = "";

    /// <summary>The name with its English, in the capitals of the English lines.</summary>
    public Phrase Name => new Phrase(description, english).InCapitals();
}
