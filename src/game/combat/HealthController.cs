namespace Talvoran.Game;

/// <summary>The health and armour of anything that can be destroyed, and the game's one damage rule.</summary>
public sealed class HealthController : Component
{
    private const float LowShare = 0.3f;

    public int MaxHP;
    public int CurrentHP;
    public int ArmorVal;
    public bool isdied;

    /// <summary>Health has been filled since the last death.</summary>
    public bool isinit;

    public void set_heal(heal_att values) =>
        (MaxHP, ArmorVal, CurrentHP, isdied) = (values.maxhp, values.def, values.maxhp, false);

    public void resetheal() => (CurrentHP, isdied, isinit) = (MaxHP, false, true);

    public void init_heal()
    {
        if (!isinit)
            resetheal();
    }

    public void setDied() => (isdied, CurrentHP) = (true, 0);

    /// <summary>Armour above the penetration weakens a hit; penetration above the armour strengthens it.</summary>
    /// <returns>The unit is now dead. Callers must not pass on hits to a unit that already was.</returns>
    public bool getDamage(int hurt, int penetration)
    {
        var excess = penetration - ArmorVal;
        if (excess >= 0)
            CurrentHP -= hurt + excess * excess / 10;
        else
            CurrentHP -= hurt + excess >= 1 ? hurt + excess : MaxHP / 100;

        isdied = CurrentHP <= 0;
        if (isdied)
            (isinit, CurrentHP) = (false, 0);
        return isdied;
    }

    public bool check_lowhp() => MaxHP * LowShare > CurrentHP;

    protected override void OnStart() => init_heal();
}
