namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Times an obstacle so that a chosen frame of its clip falls just before the player arrives, at any speed.
/// It does so by placing a target on the road, which sets the obstacle going when the player passes it.
/// </summary>
public sealed partial class KeyframeAnimAttribute
{
    /// <summary>The <see cref="wayPointIndex"/> of a key-frame point that lies beside no stretch of the track.</summary>
    public const int OffTrack = -1;

    private const float DefaultRespondTime = 0.5f;

    public KeyframeAnimType keyframeAnimType;

    /// <summary>The walk loop.</summary>
    public string? runAnimName;
    public string? keyframeAnimName;

    // The frame that matters, out of how many the clip has.
    public int keyframe;
    public int totalFrame;

    /// <summary>Seconds from activation to the start of the key-frame clip.</summary>
    public float time;

    /// <summary>The key-frame point: where the part is at that frame, in the obstacle's axes.</summary>
    public Vector3 position;

    // The same point on the track: the way point before it, and how far past that it lies.
    public int wayPointIndex;
    public float deltaDistance;

    /// <summary>The point of the road that sets the obstacle going.</summary>
    public Vector3 targetPos;

    /// <summary>The track node before the target.</summary>
    public int index;

    /// <summary>Whether the target lies on the obstacle's own piece, or else on the one before.</summary>
    public bool isCurGound;
    public Ground? ground;

    /// <summary>The name of the key-frame clip, if one is played.</summary>
    public string? KeyframeClip =>
        keyframeAnimType == KeyframeAnimType.行走循环加关键帧动画 && !string.IsNullOrEmpty(keyframeAnimName)
            ? keyframeAnimName
            : null;

    /// <summary>A segment is also edited in worlds without a player.</summary>
    private static float RespondTime =>
        PlayerControl.Instance != null ? PlayerControl.Instance.respondTime : DefaultRespondTime;

    /// <summary>Starts the walk loop, and places the target for the speed of the obstacle's piece.</summary>
    public void InitTargetPos(Ground? piece, ClipPlayer? animation)
    {
        ground = piece;
        if (!string.IsNullOrEmpty(runAnimName))
            animation?.Play(runAnimName);

        SceneObject[] nodes = NodesOf(piece);
        if (piece == null || wayPointIndex < 0 || wayPointIndex >= nodes.Length - 1)
            return;

        float distance = piece.moveSpeed * WarningSeconds(animation) - deltaDistance;
        isCurGound = true;
        if (distance <= 0f)
        {
            PlaceTarget(nodes, wayPointIndex, -distance);
        }
        else if (
            !WalkBack(nodes, wayPointIndex, ref distance)
            && NodesOf(piece.preGround) is { Length: > 0 } earlier
        )
        {
            isCurGound = false;
            WalkBack(earlier, earlier.Length - 1, ref distance);
        }
    }

    /// <summary>Whether the player, running in the lanes, has passed the target.</summary>
    public bool Update() =>
        PlayerControl.Instance.characterState is Running running
        && IsPassedBy(
            PlayerControl.Instance.Owner.Position,
            GroundManager.instance.curGround,
            running.groundTrackInfo.id
        );

    /// <summary>Whether the target lies behind a point on the given stretch of the given piece.</summary>
    public bool IsPassedBy(Vector3 point, Ground? piece, int stretch)
    {
        if (ground == null || piece == null)
            return false;
        if (piece == ground && !isCurGound)
            return true;
        if (piece != (isCurGound ? ground : ground.preGround))
            return false;

        return stretch == index
            ? Vector3.Dot(DirectionOf(NodesOf(piece), index), targetPos - point) <= 0f
            : stretch > index;
    }

    private static SceneObject[] NodesOf(Ground? piece) =>
        piece.OrNull()?.trackNodes is [var first, ..] ? first.nodes : [];

    private static Vector3 DirectionOf(SceneObject[] nodes, int stretch) =>
        (nodes[stretch + 1].Position - nodes[stretch].Position).Normalized;

    /// <summary>Seconds from the start of the clip to its key frame.</summary>
    private float LeadSeconds(ClipPlayer? animation) =>
        KeyframeClip is { } clip && totalFrame > 0 && animation != null
            ? animation[clip].Length * keyframe / totalFrame
            : 0f;

    /// <summary>How long before the player reaches the key-frame point the obstacle has to start.</summary>
    private float WarningSeconds(ClipPlayer? animation) => LeadSeconds(animation) + time + RespondTime;

    /// <summary>Places the target a distance before a node; failing that on the first, leaving the rest of the distance.</summary>
    private bool WalkBack(SceneObject[] nodes, int from, ref float distance)
    {
        for (int i = from; i > 0; i--)
        {
            distance -= Vector3.Distance(nodes[i].Position, nodes[i - 1].Position);
            if (distance <= 0f)
            {
                PlaceTarget(nodes, i - 1, -distance);
                return true;
            }
        }
        (index, targetPos) = (0, nodes[0].Position);
        return false;
    }

    private void PlaceTarget(SceneObject[] nodes, int stretch, float along) =>
        (index, targetPos) = (stretch, nodes[stretch].Position + DirectionOf(nodes, stretch) * along);
}
