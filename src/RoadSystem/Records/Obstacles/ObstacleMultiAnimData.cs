/*
 * Stores one step of a multi-part obstacle animation: the clip to play, visibility, and optional
 * movement and rotation. Serialize handles loading and saving alike, and hands the wrap mode to
 * SerializeWrapMode because that value can appear under two names. SetData copies the stored
 * fields and leaves the run-time references of the receiving record untouched.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>One step of an animation in several parts.</summary>
public sealed class ObstacleMultiAnimData : IDataSerializable
{
    public Vector3 animTargetPos;

    public bool isActive;

    /// <summary>Seconds until the next step.</summary>
    public float nextTime = 0.2f;

    /// <summary>Whether the target shows before the step is active.</summary>
    public bool defShow = true;

    public bool activeShow = true;

    public string animName = "";

    public float speed = 1f;

    /// <summary>
    /// Files may also call <see cref="ClipWrap.Once"/> "Clamp".
    /// </summary>
    public ClipWrap wrapMode = ClipWrap.Once;

    /// <summary>
    /// Serialize and SetData pass moveVec and moveTime along even when this is false, so switching
    /// the movement off does not lose its settings. The same holds for isRot and its two values.
    /// </summary>
    public bool isMove;

    public Vector3 moveVec;

    public float moveTime = 0.8f;

    public bool isRot;

    public Vector3 rotVec;

    public float rotTime = 0.8f;

    // What the step works on in a run. Neither stored nor copied.
    public SceneObject? animTarget;
    public ClipPlayer? anim;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("animTargetPos", ref animTargetPos);
        serializer.Serialize("isActive", ref isActive);
        serializer.Serialize("nextTime", ref nextTime);
        serializer.Serialize("defShow", ref defShow);
        serializer.Serialize("activeShow", ref activeShow);
        serializer.Serialize("animName", ref animName);
        serializer.Serialize("speed", ref speed);
        SerializeWrapMode(serializer);
        serializer.Serialize("isMove", ref isMove);
        serializer.Serialize("moveVec", ref moveVec);
        serializer.Serialize("moveTime", ref moveTime);
        serializer.Serialize("isRot", ref isRot);
        serializer.Serialize("rotVec", ref rotVec);
        serializer.Serialize("rotTime", ref rotTime);
    }

    public void SetData(ObstacleMultiAnimData other)
    {
        animTargetPos = other.animTargetPos;
        isActive = other.isActive;
        nextTime = other.nextTime;
        defShow = other.defShow;
        activeShow = other.activeShow;
        animName = other.animName;
        speed = other.speed;
        wrapMode = other.wrapMode;
        isMove = other.isMove;
        moveVec = other.moveVec;
        moveTime = other.moveTime;
        isRot = other.isRot;
        rotVec = other.rotVec;
        rotTime = other.rotTime;
    }

    /// <summary>
    /// Reads the same key twice when loading: first as the enum, then as text to catch the
    /// alternative name. A stored "Clamp" ends as ClipWrap.Once whatever the first read produced,
    /// while a stored "Once" fails the comparison and keeps the first result.
    /// </summary>
    private void SerializeWrapMode(DataSerializer serializer)
    {
        serializer.Serialize("wrapMode", ref wrapMode);
        // Saving ends here; going on would pass a null string under the key that was just written.
        if (serializer.WriteMode)
            return;

        string? storedName = null;
        serializer.Serialize("wrapMode", ref storedName);
        // The match is exact and case-sensitive, and a name that is still null simply fails it.
        if (storedName == "Clamp")
            wrapMode = ClipWrap.Once;
    }
}

/// <summary>Makes <see cref="ObstacleMultiAnimData"/> records.</summary>
public sealed class ObstacleMultiAnimDataFactory : DefaultDataSerializableFactory<ObstacleMultiAnimData>;
