/*
 * Abstract base for tasks; TimeCal is kept per instance and starts at 0.
 */
namespace Talvoran.Game;

public abstract class BaseTask : Component { public float TimeCal; }
