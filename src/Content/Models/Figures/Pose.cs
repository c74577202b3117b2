namespace LaneRunner.Content.Models.Figures;

/// <summary>
/// A biped at one moment, in degrees from its rest. Each operation gives a new pose. Sides are -1 for the
/// left and 1 for the right. Poses add, so a lean can be laid over a run.
/// </summary>
public sealed record Pose
{
    // Reading an enum's values copies them each time, and a role's clips make many thousands of poses.
    private static readonly int JointCount = Enum.GetValues<Joint>().Length;

    private Vector3[] turns = new Vector3[JointCount];

    public static Pose Rest { get; } = new();

    public Vector3 Offset { get; private init; }

    /// <summary>The share by which it is taller, and thinner to match; negative squashes.</summary>
    public float Stretch { get; private init; }

    /// <summary>The share by which it is smaller all round.</summary>
    public float Shrink { get; private init; }

    /// <summary>How hard the scarf, ears and tail flutter: 1 at a run.</summary>
    public float Wind { get; private init; }

    public Face Face { get; private init; }

    public Vector3 this[Joint joint] => turns[(int)joint];

    public static Pose operator +(Pose a, Pose b) =>
        Weighted(a, 1, b, 1, b.Face == Face.Alert ? a.Face : b.Face);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        Weighted(from, 1 - t, to, t, t < 0.5f ? from.Face : to.Face);

    /// <summary>For the upright joints: pitch bows forward, yaw turns right and roll tips to the right.</summary>
    public Pose Turn(Joint joint, float pitch = 0, float yaw = 0, float roll = 0)
    {
        Vector3[] changed = [.. turns];
        changed[(int)joint] = new Vector3(pitch, yaw, -roll);
        return this with { turns = changed };
    }

    public Pose Torso(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Joint.Torso, pitch, yaw, roll);

    public Pose Head(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Joint.Head, pitch, yaw, roll);

    /// <summary>The whole figure, about its middle.</summary>
    public Pose Body(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Joint.Centre, pitch, yaw, roll);

    /// <summary>The whole figure, about its feet.</summary>
    public Pose Lean(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Joint.Root, pitch, yaw, roll);

    public Pose Arm(int side, float forward, float outward, float elbow) =>
        Turn(side < 0 ? Joint.ArmL : Joint.ArmR, -forward, 0, -side * outward)
            .Turn(side < 0 ? Joint.ForearmL : Joint.ForearmR, -elbow);

    public Pose Arms(float forward, float outward, float elbow) =>
        Arm(-1, forward, outward, elbow).Arm(1, forward, outward, elbow);

    public Pose Leg(int side, float forward, float knee, float toeDown = 0, float outward = 0) =>
        Turn(side < 0 ? Joint.LegL : Joint.LegR, -forward, 0, -side * outward)
            .Turn(side < 0 ? Joint.ShinL : Joint.ShinR, knee)
            .Turn(side < 0 ? Joint.FootL : Joint.FootR, toeDown);

    public Pose Legs(float forward, float knee, float toeDown = 0, float outward = 0) =>
        Leg(-1, forward, knee, toeDown, outward).Leg(1, forward, knee, toeDown, outward);

    public Pose Ears(float back, float outward = 0) =>
        Turn(Joint.EarL, -back, 0, -outward).Turn(Joint.EarR, -back, 0, outward);

    /// <summary>The lift is at its root; each link curls up, and swings right, by the given degrees.</summary>
    public Pose Tail(float lift, float curl = 0, float swing = 0) => Chain(Joint.Tail1, lift, curl, swing);

    /// <inheritdoc cref="Tail"/>
    public Pose Scarf(float lift, float curl = 0, float swing = 0) => Chain(Joint.Scarf1, lift, curl, swing);

    public Pose Raised(float height, float forward = 0) =>
        this with
        {
            Offset = new Vector3(0, height, forward),
        };

    public Pose Stretched(float share) => this with { Stretch = share };

    public Pose Shrunk(float share) => this with { Shrink = share };

    public Pose InWind(float strength) => this with { Wind = strength };

    public Pose Looking(Face face) => this with { Face = face };

    private Pose Chain(Joint first, float lift, float curl, float swing) =>
        Turn(first, lift, -swing).Turn(first + 1, curl, -swing).Turn(first + 2, curl, -swing);

    private static Pose Weighted(Pose a, float shareOfA, Pose b, float shareOfB, Face face) =>
        new()
        {
            turns = [.. a.turns.Zip(b.turns, (x, y) => x * shareOfA + y * shareOfB)],
            Offset = a.Offset * shareOfA + b.Offset * shareOfB,
            Stretch = a.Stretch * shareOfA + b.Stretch * shareOfB,
            Shrink = a.Shrink * shareOfA + b.Shrink * shareOfB,
            Wind = a.Wind * shareOfA + b.Wind * shareOfB,
            Face = face,
        };
}
