namespace LaneRunner.Engine.Physics;

/// <summary>A shape that takes part in contacts and queries.</summary>
public abstract class Volume : Component;
