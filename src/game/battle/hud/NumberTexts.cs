namespace Talvoran.Game;

/// <summary>The texts of a readout's usual values, made once, so that a changing number costs no allocation.</summary>
public sealed class NumberTexts<T>(int max, Func<int, T> format)
{
    private readonly T[] texts = [.. Enumerable.Range(0, max + 1).Select(format)];

    public T this[int number] => number >= 0 && number < texts.Length ? texts[number] : format(number);
}
