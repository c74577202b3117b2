namespace LaneRunner.Engine.Animation;

/// <summary>One aspect of one joint of one figure: its rest value and the blend being gathered for it.</summary>
internal sealed class RigChannel
{
    public SceneObject Joint;
    public TrackKind Kind;
    public ClipProperty? Property;
    public Vector4 Rest;

    /// <summary>Whether a clip had a say in the value last written.</summary>
    public bool IsPosed;

    /// <summary>The value that a fade out of a standing pose starts from, where that isn't the rest value.</summary>
    public Vector4? Held;

    private Vector4 sum;
    private float weight;

    public void Add(Vector3 keyed, bool isAbsolute, float share) =>
        Add(isAbsolute ? AsItStands(keyed) : OnTopOfRest(keyed), share);

    public void Add(Vector4 value, float share)
    {
        // q and -q are the same turn, and only those on one side add up to the turn between them.
        if (Kind == TrackKind.Rotation && Vector4.Dot(sum, value) < 0f)
            value *= -1f;
        sum += value * share;
        weight += share;
    }

    /// <summary>Writes the blend. A joint that no clip drives goes back to rest once and is then left alone.</summary>
    public void Apply()
    {
        bool isDriven = weight > 0f;
        if (!isDriven && !IsPosed)
            return;

        if (weight < 1f)
            Add(Rest, 1f - weight);
        Vector4 value = sum / weight;
        (sum, weight, IsPosed) = (default, 0f, isDriven);
        if (Joint != null)
            Write(value);
    }

    public Vector4 Read() =>
        Kind switch
        {
            TrackKind.Position => Pack(Joint.LocalPosition),
            TrackKind.Rotation => Pack(Joint.LocalRotation),
            TrackKind.Scale => Pack(Joint.LocalScale),
            _ => new Vector4(Property!.Read(Joint), 0f, 0f, 0f),
        };

    private void Write(Vector4 value)
    {
        switch (Kind)
        {
            case TrackKind.Position:
                Joint.LocalPosition = AsVector(value);
                break;
            case TrackKind.Rotation:
                Joint.LocalRotation = AsRotation(value).Normalized;
                break;
            case TrackKind.Scale:
                Joint.LocalScale = AsVector(value);
                break;
            default:
                Property!.Write(Joint, value.X);
                break;
        }
    }

    private Vector4 AsItStands(Vector3 keyed) =>
        Kind == TrackKind.Rotation ? Pack(Quaternion.Euler(keyed)) : Pack(keyed);

    private Vector4 OnTopOfRest(Vector3 keyed) =>
        Kind switch
        {
            TrackKind.Position => Pack(AsVector(Rest) + keyed),
            TrackKind.Rotation => Pack(AsRotation(Rest) * Quaternion.Euler(keyed)),
            TrackKind.Scale => Pack(Vector3.Scale(AsVector(Rest), keyed)),
            _ => Pack(keyed),
        };

    private static Vector4 Pack(Vector3 v) => new(v.X, v.Y, v.Z, 0f);

    private static Vector4 Pack(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    private static Vector3 AsVector(Vector4 v) => new(v.X, v.Y, v.Z);

    private static Quaternion AsRotation(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
