namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>The window's buffers for one kind of asset: a texture's name, or meshes.</summary>
/// <param name="Kind">The textures' name, or "mesh".</param>
/// <param name="Held">Buffers whose asset is alive.</param>
/// <param name="Resident">Those of them that hold a copy now; the rest gave it up until they are next drawn.</param>
/// <param name="Bytes">What the copies take in graphics memory.</param>
public readonly record struct ResidentKind(string Kind, int Held, int Resident, long Bytes);
