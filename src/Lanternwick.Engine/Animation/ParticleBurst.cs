namespace Lanternwick.Engine;

/// <summary><paramref name="count"/> particles at once, <paramref name="time"/> seconds into each cycle of an emitter.</summary>
public readonly record struct ParticleBurst(float time, int count);
