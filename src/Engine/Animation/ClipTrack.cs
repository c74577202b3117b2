namespace LaneRunner.Engine.Animation;

/// <summary>Which aspect of a joint a track drives.</summary>
internal enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Property,
}

/// <summary>One aspect of one joint as a function of the clip's phase.</summary>
internal sealed record ClipTrack(
    string Joint,
    TrackKind Kind,
    ClipProperty? Property,
    Func<float, Vector3> At
);
