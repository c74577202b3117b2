namespace LaneRunner.Game.Gameplay.Level;

// Where on the chain a character is, and the step from one piece to the next.
public sealed partial class GroundManager
{
    private const float GroundProbeHeight = 10f;
    private const float GroundProbeLength = 100f;

    /// <summary>The record that a query fills when its caller brings none of its own.</summary>
    public readonly TrackInfo trackInfo = new();

    /// <summary>The character of the latest query.</summary>
    public CharacterControl? characterCtrl;

    /// <summary>The guide line of the latest spline piece.</summary>
    public Spline? spline;

    /// <summary>The current piece is run along its spline.</summary>
    public bool IsSpline;

    /// <summary>
    /// Finds a position on the current piece or on a neighbour, and fills the caller's record with it. Off the road
    /// that record keeps its last answer, so every runner needs one of its own: in a shared one, the player off the
    /// road would take the place of a runner far ahead, even on a piece that is not the current one.
    /// </summary>
    public TrackInfo GetMoveDirection(
        Vector3 position,
        bool changeCurGround,
        CharacterControl character,
        TrackInfo? answer = null
    )
    {
        characterCtrl = character;
        answer ??= trackInfo;
        if (
            !curGround.MoveDirection(position, answer, changeCurGround)
            && !GetMoveDirectionByGround(position, curGround.nextGround, changeCurGround, answer)
        )
            GetMoveDirectionByGround(position, curGround.preGround, changeCurGround, answer);

        return answer;
    }

    /// <summary>Tries a neighbouring piece for the character of the running query.</summary>
    public bool GetMoveDirectionByGround(
        Vector3 position,
        Ground? piece,
        bool changeCurGround,
        TrackInfo answer
    )
    {
        if (piece == null || piece.isOld || !InGround(piece, position))
            return false;
        if (!piece.MoveDirection(position, answer, changeCurGround))
            return false;

        characterCtrl!.roadWidth = roadWidth[piece.sceneID - 1];
        ChangeCurGround(piece, changeCurGround);
        if (piece.isStartPos)
            Ground.ResetTrackID(characterCtrl.Owner.Position, answer);
        return true;
    }

    /// <summary>Whether any ground, not only this piece's, lies under a position.</summary>
    public bool InGround(Ground piece, Vector3 position)
    {
        Vector3 above = position + Vector3.Up * GroundProbeHeight;
        return Volumes.Raycast(above, Vector3.Down, GroundProbeLength, Layers.Ground, out _);
    }

    public TrackInfo GetLastTrackInfo() => trackInfo;

    /// <summary>Makes a piece the current one, and gives the player its speed and its way of running.</summary>
    public void ChangeCurGround(Ground piece, bool changeCurGround)
    {
        if (!changeCurGround)
            return;

        if (curGround.OrNull() is { } left)
        {
            left.SetOldFlag(true);
            PassBackPoint(left);
        }
        curGround = piece;
        TolvaneLog.Log($"进入新路段：{piece.Owner.Name}");

        PlayerControl runner = PlayerControl.Instance;
        if (!runner.character.isRide)
            runner.currentSpeed = piece.moveSpeed;

        if (piece.isSpline)
            spline = piece.Get<Spline>();
        SwitchPlayerState(piece.isSpline);
        IsSpline = piece.isSpline;
    }

    /// <summary>At a spline's end: goes on to the next spline, or leaves the step to lane running.</summary>
    public void ChangeCurGroundFromSpline(CharacterControl character)
    {
        if (curGround.nextGround.OrNull() is { isSpline: true } next)
            ChangeCurGround(next, true);
        else
            SwitchPlayerState(followsSpline: false);
    }

    /// <summary>Has the player follow a spline from this node on, if the piece has such a stretch there.</summary>
    public void ChangeCharaterState(int node)
    {
        var stretch = curGround.GetSplineNodesInfo(node);
        if (stretch is var (first, last))
        {
            spline = curGround.Require<Spline>();
            spline.nodes = curGround.trackNodes[curGround.roadID - 1].nodes[first..(last + 1)];
        }
        SwitchPlayerState(followsSpline: stretch != null);
    }

    /// <summary>Puts the chain's own record at the very start of a piece.</summary>
    public void ResetTrackInfo(Ground piece) =>
        piece.SetTrackInfo(0, piece.StartPoint.Position, trackInfo, changeStartNode: false);

    private void SwitchPlayerState(bool followsSpline)
    {
        var state = followsSpline ? CharacterStateType.SplineRun : CharacterStateType.Running;
        GameEventDispatcher.dispatcherEvent(
            this,
            new CharacterStateChangeEvent(state, PlayerControl.Instance)
        );
    }
}
