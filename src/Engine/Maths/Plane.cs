namespace LaneRunner.Engine.Maths;

/// <summary>The points p for which <c>Dot(Normal, p) + Offset</c> is zero.</summary>
public readonly struct Plane
{
    /// <summary>Takes the coefficients of a plane's equation at any scale.</summary>
    public Plane(Vector3 normal, float offset)
    {
        float length = normal.Length;
        if (length > 0f)
            (Normal, Offset) = (normal / length, offset / length);
    }

    public Plane(Vector3 normal, Vector3 point)
        : this(normal, -Vector3.Dot(normal, point)) { }

    /// <summary>The plane of a triangle, facing the side from which its corners run clockwise.</summary>
    public Plane(Vector3 a, Vector3 b, Vector3 c)
        : this(Vector3.Cross(b - a, c - a), a) { }

    public Vector3 Normal { get; }
    public float Offset { get; }

    /// <summary>Positive on the side that the normal points to.</summary>
    public float SignedDistance(Vector3 point) => Vector3.Dot(Normal, point) + Offset;

    public Vector3 ClosestPoint(Vector3 point) => point - Normal * SignedDistance(point);

    /// <summary>Whether a ray meets the plane, from either side, and how far along.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        float approach = -Vector3.Dot(Normal, ray.Direction);
        distance = approach == 0f ? 0f : SignedDistance(ray.Origin) / approach;
        return approach != 0f && distance >= 0f;
    }
}
