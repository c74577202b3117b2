namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Starts near the player and runs along the road for a while, at a fixed offset from its centre line.</summary>
public class RoadMoveBase : MovementBehaviour
{
    /// <summary>The width in which the two gaps are measured.</summary>
    private const float roadW = 32f;

    public float rightGap;
    public float upGap = 1f;

    /// <summary>Each start takes the sideways offset from its start point. Otherwise the last one stays.</summary>
    public bool isRight = true;

    /// <summary>In the end the object goes back to the spawn pool, rather than being switched off.</summary>
    public bool recycle;

    /// <summary>The seconds that are left.</summary>
    public float duration = 2f;
    public float speed = 40f;
    public EnemyTrackInfo trackInfo = new();

    /// <summary>False before the first start, and once the piece that it ran on has been destroyed.</summary>
    private bool HasTrack => trackInfo.curGroundNodes is [var node, _, ..] && node != null;

    protected override void OnUpdate() => UpdateFire(Time.Delta);

    /// <summary>Starts at an offset from the player: x to the right, y up, and z along the road.</summary>
    public void Init(float durationVal, float speedVal, Vector3 initPos)
    {
        if (GetPlayerTrackInfo() is not { } playerTrack)
        {
            duration = 0f;
            return;
        }

        (duration, speed) = (durationVal, speedVal);
        trackInfo.Clone(playerTrack);
        SceneObject player = PlayerControl.Instance.Owner;
        if (isRight)
            rightGap = GapTo(player.Position + player.Right * initPos.X, Vector3.Right);
        upGap = GapTo(player.Position + player.Up * initPos.Y, Vector3.Up);

        Move(initPos.Z);
        OnInit();
    }

    public void UpdateFire(float dt)
    {
        duration = HasTrack ? duration - dt : 0f;
        if (duration > 0f)
            Move(speed * dt);
        else if (recycle)
            SpawnManager.instance.PutbackSpawnObject(Owner);
        else
            Owner.SetActive(false);
    }

    /// <summary>Goes along the track by a signed distance.</summary>
    public void Move(float dis)
    {
        if (dis > 0f)
            MoveForward(trackInfo, dis);
        else
            MoveBack(trackInfo, -dis);

        Owner.Rotation = GetQuaternionLerp(trackInfo);
        Owner.Position = trackInfo.GetCurrentPosition() + (Owner.Right * rightGap + Owner.Up * upGap) * roadW;
    }

    protected virtual void OnInit() { }

    private float GapTo(Vector3 point, Vector3 trackAxis) =>
        Vector3.Dot(point - trackInfo.GetCurrentPosition(), GetQuaternionLerp(trackInfo) * trackAxis) / roadW;
}
