/*
 * Combines a box, given by a local transform and a collider centre and size, with the nodes of a
 * curve, a speed and a track id. Serialize passes everything by ref; the node arrays hold plain
 * values, so they need no record factory.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A box that marks a curve to travel along.</summary>
public sealed class RoadSplineData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 colliderCenter;

    public Vector3 colliderSize;

    /// <summary>
    /// Positions and rotations are separate arrays, and nothing here keeps their lengths equal.
    /// Both start as null.
    /// </summary>
    public Vector3[]? splineNodesPos;

    public Quaternion[]? splineNodesRot;

    public float speed;

    public int trackId;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
        serializer.Serialize("splineNodesPos", ref splineNodesPos);
        serializer.Serialize("splineNodesRot", ref splineNodesRot);
        serializer.Serialize("speed", ref speed);
        serializer.Serialize("trackId", ref trackId);
    }
}

/// <summary>Makes <see cref="RoadSplineData"/> records.</summary>
public sealed class RoadSplineFactory : DefaultDataSerializableFactory<RoadSplineData>;
