namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The road's <see cref="MathUtils"/> under a name that doesn't clash with the gameplay's.</summary>
public abstract class RoadSystemMathUtils : MathUtils;
