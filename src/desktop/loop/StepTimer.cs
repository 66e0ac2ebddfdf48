namespace Talvoran.Desktop;

/// <summary>Turns the real time between pictures into whole steps of the game.</summary>
internal sealed class StepTimer
{
    /// <summary>Time beyond this many steps is dropped: after a stall the game slows down instead of leaping ahead.</summary>
    public const int MostStepsPerPicture = 8;

    private double owedSteps;

    /// <summary>How far real time has got towards the next step, from 0 to 1.</summary>
    public float Blend => (float)owedSteps;

    public int StepsFor(TimeSpan elapsed)
    {
        owedSteps += elapsed.TotalSeconds * Clock.StepsPerSecond;
        var due = Math.Floor(owedSteps);
        owedSteps -= due;
        return (int)Math.Min(due, MostStepsPerPicture);
    }
}
