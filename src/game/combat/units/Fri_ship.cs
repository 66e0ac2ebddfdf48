namespace Talvoran.Game;

/// <summary>A friendly ship; it lies at anchor.</summary>
public sealed class Fri_ship(Warship crew) : Fri_AIController(AI_TYPE.aiship, crew)
{
    public void init_ship() => SetUp();
}
