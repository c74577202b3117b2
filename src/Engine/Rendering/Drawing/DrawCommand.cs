namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>A mesh at a placement or, without a mesh, a run of the list's own triangles in world space.</summary>
public readonly record struct DrawCommand(Material Material, Mesh? Mesh, Matrix Placement, Run Indices);
