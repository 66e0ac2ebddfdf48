/*
 * Picks a verb by the first word and hands it the rest. The exit code is 0 for passed, 1 for
 * failed or thrown, 2 for wrong usage. The JSON must stay the last line on standard output, since
 * Child.Figures deserializes that line; usage and exception details go to standard error.
 */
using System.Text.Json;

namespace Talvoran.Playtest;

/// <summary>Runs the verb named on the command line and prints its figures as one JSON line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Verbs are found by reflection, so a new one needs only a public parameterless
        // constructor.
        var verbs = Discover<IVerb>();
        if (verbs.Find(candidate => candidate.Name == args.FirstOrDefault()) is not { } verb)
        {
            Console.Error.WriteLine("usage: ./playtest.sh VERB [--seed N]");
            verbs.ForEach(known => Console.Error.WriteLine($"  {known.Name} {known.Usage}"));
            return 2;
        }

        try
        {
            // A match proves that there is a first word, so the slice cannot fail.
            var outcome = verb.Run(new Arguments(args[1..]));
            Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
            return outcome.Passed ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\nusage: ./playtest.sh {verb.Name} {verb.Usage}");
            return 2;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            Console.WriteLine(JsonSerializer.Serialize(new { error = fault.Message }));
            return 1;
        }
    }

    /// <summary>One instance of every class here that implements <typeparamref name="T"/>, by name.</summary>
    internal static List<T> Discover<T>() =>
    [
        .. typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
