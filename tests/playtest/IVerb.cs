namespace Talvoran.Playtest;

/// <summary>One command of <c>playtest.sh</c>. Every implementation in this assembly is offered.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments and a few words on what the verb does.</summary>
    string Usage { get; }

    Outcome Run(Arguments arguments);
}
