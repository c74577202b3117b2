/*
 * Stores the frame numbers, clip names, speed and position used to line up an obstacle's key frame
 * with the runner. It does no timing itself: Serialize moves the values in or out by ref. An
 * ObstacleComponentFieldInfoData holds one as keyframeAttribute, which may be null.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>Times an obstacle's animation so that its key frame meets the runner.</summary>
public sealed class KeyframeAnimAttributeData : IDataSerializable
{
    /// <summary>0 a walk loop, 1 a walk loop and the key-frame animation.</summary>
    public int keyframeAnimType;

    /// <summary>
    /// Both this and totalFrame are ints, so dividing them directly drops the fraction: 12 / 30
    /// gives 0, not 0.4. Convert one to float first.
    /// </summary>
    public int keyframe;

    public int totalFrame;

    /// <summary>
    /// Stored as its own value; nothing here recomputes it when keyframe or totalFrame changes.
    /// </summary>
    public float time;

    public string? runAnimName;

    public string? keyframeAnimName;

    public float playerSpeed;

    public int wayPointIndex;

    public float deltaDistance;

    public Vector3 position;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("keyframeAnimType", ref keyframeAnimType);
        serializer.Serialize("keyframe", ref keyframe);
        serializer.Serialize("totalFrame", ref totalFrame);
        serializer.Serialize("time", ref time);
        serializer.Serialize("runAnimName", ref runAnimName);
        serializer.Serialize("keyframeAnimName", ref keyframeAnimName);
        serializer.Serialize("playerSpeed", ref playerSpeed);
        serializer.Serialize("wayPointIndex", ref wayPointIndex);
        serializer.Serialize("deltaDistance", ref deltaDistance);
        serializer.Serialize("position", ref position);
    }
}

/// <summary>Makes <see cref="KeyframeAnimAttributeData"/> records.</summary>
public sealed class KeyframeAnimAttributeFactory : DefaultDataSerializableFactory<KeyframeAnimAttributeData>;
