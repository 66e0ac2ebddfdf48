namespace Talvoran.Content;

/// <summary>Makes one note of a pitch, held for a time; its release may ring on beyond that.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
