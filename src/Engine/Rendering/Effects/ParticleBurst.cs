namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>Particles that appear together, so many seconds into each round of their emitter.</summary>
public readonly record struct ParticleBurst(int Count, float Time = 0);
