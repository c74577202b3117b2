namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// A level's finish: three markers on the road, at which the win camera takes over, its animation starts and
/// the player stops.
/// </summary>
public sealed class GameOver : Script
{
    /// <summary>The marker that the player is heading for.</summary>
    public enum Stage
    {
        State_None,
        State_Start,
        State_Middle,
        State_End,
    }

    public SceneObject start;
    public SceneObject middle;
    public SceneObject end;

    /// <summary>The player's speed between the markers.</summary>
    public float speed;

    public Stage curState { get; private set; }

    private static PlayerControl Player => PlayerControl.Instance;
    private static WinCamera WinCamera => GroundManager.Instance.winCamera;

    protected override void OnEnable() => curState = Stage.State_Start;

    protected override void OnUpdate()
    {
        switch (curState)
        {
            case Stage.State_Start when CatchPlayerAt(start):
                CompleteLevel();
                break;
            case Stage.State_Middle when CatchPlayerAt(middle):
                WinCamera.PlayAnimation();
                curState = Stage.State_End;
                break;
            case Stage.State_End when CatchPlayerAt(end):
                Player.speed = Player.currentSpeed = 0f;
                WinCamera.PlayHappy();
                curState = Stage.State_None;
                break;
        }
    }

    /// <summary>After a retreat to a road without a back point: the runner is put on beyond the finish.</summary>
    public void LeaveBehind() => curState = Stage.State_None;

    private void CompleteLevel()
    {
        WinCamera.Owner.SetActive(true);
        WinCamera.Owner.Position = FinishPosition();
        WinCamera.Owner.Rotation = Player.Owner.Rotation;
        WinCamera.PauseAnimation();

        Player.speed = Player.currentSpeed = speed;
        curState = Stage.State_Middle;
        LevelModelManager.Instance!.Completed();
        Player.character.trackId = 0;
    }

    /// <summary>If the player has reached the marker, pulls it back onto the marker's plane.</summary>
    private static bool CatchPlayerAt(SceneObject marker)
    {
        SceneObject player = Player.Owner;
        float ahead = Vector3.Dot(player.Forward, marker.Position - player.Position);
        if (ahead > 0f)
            return false;

        player.Position += player.Forward * ahead;
        return true;
    }

    /// <summary>The point of the road's centre line beside the player.</summary>
    private static Vector3 FinishPosition()
    {
        if (GroundManager.Instance.curGround.IsSpline())
            return Player.splineRun.splinePosition;

        Vector3 trackStart = Player.running.groundTrackInfo.start;
        Vector3 direction = Player.running.groundMoveDirection;
        return trackStart + direction * Vector3.Dot(Player.Owner.Position - trackStart, direction);
    }
}
