namespace Talvoran.Game;

/// <summary>An enemy building.</summary>
public sealed class BuildingAIController(AI_TYPE kind, Garrison garrison) : AIController(kind, garrison)
{
    public void init_build() => SetUp();
}
