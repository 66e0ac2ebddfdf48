namespace Talvoran.Game;

/// <summary>One task of a campaign level, with the units that it brings.</summary>
public sealed class GameStep
{
    public int ID;
    /// <summary>A <see cref="TaskID"/> from 0 to 5.</summary>
    public int steptype;
    /// <summary>The hint shown when the step begins.</summary>
    public string hitinfo = "";
    /// <summary>The hint's English, as the step table words it.</summary>
    public string english = "";
    public List<NPC_ID_num> enemy_id_num = [];
    public List<NPC_ID_num> fri_id_num = [];
    /// <summary>Where a fly-to step leads.</summary>
    public Vector3 despos;
    /// <summary>Seconds allowed in a survival or fly-to step.</summary>
    public float timelimit;

    /// <summary>The hint with its English, in the capitals of every English line.</summary>
    public Phrase Hint => new Phrase(hitinfo, english).InCapitals();
}
