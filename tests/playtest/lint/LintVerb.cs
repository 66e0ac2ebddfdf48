/*
 * Runs every lint rule on the tables in the folder given with --dir, or on the shipped ones
 * without it, prints each mistake and succeeds only when there is none.
 */
namespace Talvoran.Playtest;

/// <summary>Checks the tables, the layouts and what they refer to.</summary>
public sealed class LintVerb : IVerb
{
    public string Name => "lint";

    public string Usage => "[--dir DIR]  checks the tables and markers: the built-in ones, or those in DIR/TXT and DIR/markers";

    public Outcome Run(Arguments arguments)
    {
        var errors = Lint.Run(arguments.Text("--dir") is { } folder ? TableFiles.In(folder) : TableFiles.Shipped);
        errors.ForEach(Console.WriteLine);
        return new(errors.Count == 0, new { errors = errors.Count });
    }
}
