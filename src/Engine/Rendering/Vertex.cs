using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Rendering;

/// <summary>A corner of geometry that is made afresh each frame: images, glyphs, particles, ribbons.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, ByteColor Color);
