namespace Talvoran.Game;

/// <summary>A friendly building.</summary>
public sealed class Fri_building(AI_TYPE kind, Garrison garrison) : Fri_AIController(kind, garrison)
{
    public void init_build() => SetUp();
}
