using System.Diagnostics;

namespace Talvoran.Desktop;

/// <summary>
/// Makes the game heard if there is a sound device; without one, not even the clips are synthesised. The device opens in
/// the background: a sound server that takes long to answer, or never does, must not hold the pictures.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    /// <summary>How long the sound server has to answer before the game says it plays on in silence.</summary>
    public static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(3);

    public const string Unanswered = "The sound server does not answer; playing on in silence until it does.";

    private readonly Mixer mixer = new();
    private readonly Task<Speakers> opening;
    private readonly Stopwatch age = Stopwatch.StartNew();
    private bool isToldSilent;

    public SoundOutput() => opening = Task.Run(() => new Speakers(mixer));

    /// <inheritdoc cref="Mixer.Follow(bool)"/>
    public void Follow(bool isHeld = false)
    {
        if (opening.IsCompletedSuccessfully)
        {
            if (opening.Result.IsOpen)
                mixer.Follow(isHeld);
        }
        else if (!isToldSilent && !opening.IsCompleted && age.Elapsed > AnswerLimit)
        {
            isToldSilent = true;
            Log.Warning(Unanswered);
        }
    }

    /// <summary>Closes the device; one that is still opening is left to the end of the process.</summary>
    public void Dispose()
    {
        if (opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }
}
