namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>Triangles of the interface that share a texture: unlit, blended by alpha, without depth.</summary>
public readonly record struct FlatBatch(Texture? Texture, bool IsGrey, Run Indices);
