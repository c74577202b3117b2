namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>How a particle began. Only its age changes; the rest follows from that when it is drawn.</summary>
internal struct Particle
{
    public Vector3 Origin;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle;
    public float Spin;
    public float Lifetime;
    public float Age;

    /// <summary>The exact flight under a steady acceleration and a drag that grows with the speed.</summary>
    public readonly (Vector3 Position, Vector3 Velocity) Fly(Vector3 acceleration, float drag)
    {
        if (drag <= 0)
            return (Origin + (Velocity + acceleration * (Age / 2)) * Age, Velocity + acceleration * Age);

        var terminal = acceleration / drag;
        var excess = Velocity - terminal;
        float left = MathF.Exp(-drag * Age);
        return (Origin + terminal * Age + excess * ((1 - left) / drag), terminal + excess * left);
    }
}
