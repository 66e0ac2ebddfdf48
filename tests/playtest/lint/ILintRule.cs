namespace Talvoran.Playtest;

/// <summary>One family of checks of <c>lint</c>. Every implementation in this assembly is run.</summary>
public interface ILintRule
{
    void Check(Lint lint);
}
