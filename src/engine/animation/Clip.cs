namespace Talvoran.Engine;

/// <summary>One animation: the trigger that starts it, its length, and what it shows at each point from 0 to 1.</summary>
public sealed record Clip(string Trigger, float Seconds, Action<float> Sample);
