/*
 * Each hit resets the amplitude to full instead of adding to it, and every update then offsets the
 * node at random within it until it rests at its local zero.
 */
namespace Talvoran.Game;

/// <summary>Jolts the instruments when the plane is hit.</summary>
public sealed class UIshake : Component
{
    // In widget units.
    private const float StartAmplitude = 6;
    private const float RestAmplitude = 0.05f;
    /// <summary>
    /// Applied per update, not per second: 6 drops below 0.05 after 51 updates.
    /// </summary>
    private const float DecayPerFrame = 1.1f;

    public required Node m_transform;

    private float shake;

    public bool isshake => shake > 0;

    public void showshake() => shake = StartAmplitude;

    public void stopshake() => (shake, m_transform.LocalPosition) = (0, default);

    protected override void OnUpdate()
    {
        if (!isshake)
            return;
        m_transform.LocalPosition = new(Dice.Range(-shake, shake), Dice.Range(-shake, shake), 0);
        shake /= DecayPerFrame;
        if (shake < RestAmplitude)
            stopshake();
    }
}
