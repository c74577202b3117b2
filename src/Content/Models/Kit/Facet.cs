namespace LaneRunner.Content.Models.Kit;

/// <summary>A corner of a facet. One without a normal is self-lit.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color)
{
    public static Corner Between(Corner from, Corner to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
            Color.Lerp(from.Color, to.Color, t)
        );

    /// <summary>Takes a new normal, unless it is self-lit.</summary>
    public Corner Facing(Vector3 direction) =>
        Normal == Vector3.Zero || direction.LengthSquared == 0
            ? this
            : this with
            {
                Normal = direction / direction.Length,
            };
}

/// <summary>One triangle of a <see cref="Shape"/>.</summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C)
{
    /// <summary>Points outward, and is twice as long as the area is large.</summary>
    public Vector3 Outward => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    public bool HasArea => Outward.LengthSquared > 1e-15f;

    public Corner[] Corners => [A, B, C];

    public Facet Reversed => new(A, C, B);

    /// <summary>A white, flat triangle.</summary>
    public static Facet Through(Vector3 a, Vector3 b, Vector3 c)
    {
        Corner At(Vector3 point) =>
            new Corner(point, Vector3.Up, Color.White).Facing(Vector3.Cross(b - a, c - a));
        return new Facet(At(a), At(b), At(c));
    }

    public Facet With(Func<Corner, Corner> change) => new(change(A), change(B), change(C));

    /// <summary>What is left of it where a measure, taken at its corners, is not negative.</summary>
    public IEnumerable<Facet> Where(Func<Vector3, float> measure)
    {
        Corner[] corners = Corners;
        List<Corner> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            (Corner from, Corner to) = (corners[i], corners[(i + 1) % corners.Length]);
            (float here, float there) = (measure(from.Position), measure(to.Position));
            if (here >= 0)
                kept.Add(from);
            if (here * there < 0)
                kept.Add(Corner.Between(from, to, here / (here - there)));
        }
        for (int i = 2; i < kept.Count; i++)
            yield return new Facet(kept[0], kept[i - 1], kept[i]);
    }
}
