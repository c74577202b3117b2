namespace LaneRunner.Content.Models.Kit;

/// <summary>
/// Tells corners apart as their own equality does, with a cheaper hash: a mesh looks up each of its corners once.
/// </summary>
internal sealed class CornerComparer : IEqualityComparer<Corner>
{
    public static CornerComparer Instance { get; } = new();

    public bool Equals(Corner x, Corner y) => x.Equals(y);

    // A float's own hash already makes the two zeros and every NaN alike, as its equality does.
    public int GetHashCode(Corner corner)
    {
        (Vector3 p, Vector3 n, Color c) = (corner.Position, corner.Normal, corner.Color);
        uint hash = Mix(Mix(Mix((uint)p.X.GetHashCode(), p.Y), p.Z), n.X);
        hash = Mix(Mix(Mix(Mix(hash, n.Y), n.Z), c.R), c.G);
        return (int)Mix(Mix(hash, c.B), c.A);
    }

    private static uint Mix(uint hash, float value) =>
        System.Numerics.BitOperations.RotateLeft(hash * 0x9E3779B1u ^ (uint)value.GetHashCode(), 13)
        * 0x85EBCA77u;
}
