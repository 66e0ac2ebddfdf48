namespace Talvoran.Engine;

/// <summary>What a routine yields: how much scaled time passes before it resumes, a step at the least.</summary>
public readonly record struct Wait(float Seconds)
{
    public static readonly Wait Step = new(0);
}
