namespace Talvoran.Playtest;

/// <summary>A group of pictures for <c>playtest.sh shots</c>. Every implementation in this assembly is taken.</summary>
public interface IShotSet
{
    /// <summary>Starts the names of the set's files: PREFIX-NAME.png.</summary>
    string Prefix { get; }

    void Take(Photographer photographer);
}
