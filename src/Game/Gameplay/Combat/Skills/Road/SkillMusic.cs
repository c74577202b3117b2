namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The music skill's runner: it runs ahead from the player, lays rows of music pickups across the three lanes, takes
/// the harmful obstacles in its way off the road and removes itself past its last row. It moves also while paused.
/// </summary>
public sealed class SkillMusic : Script
{
    private const float RayLift = 10f;
    private const float RayLength = 50f;
    private const float PickupLift = 1f;

    public float speed = 20f;
    public float firstDistance = 10f;

    /// <summary>Rows to lay.</summary>
    public int row = 5;

    /// <summary>The distance between rows.</summary>
    public float levelInterval = 8f;

    private Vector3 moveDir;
    private Vector3 initPos;
    private Vector3 maxPos;
    private int curRow;
    private bool startGame;

    /// <summary>The middle lane's point, which travels with it.</summary>
    private Vector3 middlePoint;

    public int RowsLaid => curRow;

    protected override void OnEnable() => (curRow, startGame) = (0, false);

    protected override void OnUpdate()
    {
        if (!startGame)
            Begin();

        if (Vector3.Dot(moveDir, maxPos - Owner.Position) < 0f)
        {
            Owner.Destroy();
            return;
        }

        Vector3 step = moveDir * (speed * Time.Delta);
        Owner.Position += step;
        if (curRow >= row)
            return;

        middlePoint += step;
        Vector3 rowPoint = initPos + moveDir * (firstDistance + levelInterval * curRow);
        if (Vector3.Dot(moveDir, rowPoint - Owner.Position) > 0f)
            return;

        curRow++;
        float width = PlayerControl.Instance.roadWidth;
        CreateMusicItem(middlePoint);
        CreateMusicItem(middlePoint - Owner.Right * width);
        CreateMusicItem(middlePoint + Owner.Right * width);
    }

    protected override void OnContact(Volume other)
    {
        if (ClearableObstacle.Find(other, ClearableObstacle.AnyDepth) is { } obstacle)
            ClearableObstacle.Hide(obstacle);
    }

    /// <summary>Lays one music pickup on the ground straight below a point; without ground it lays nothing.</summary>
    public void CreateMusicItem(Vector3 position)
    {
        Vector3 up = Vector3.Up;
        if (!Volumes.Raycast(new Ray(position + up * RayLift, -up), RayLength, Layers.Ground, out RayHit hit))
            return;
        if (SpawnManager.instance.GetSpawnObjectInEdit(SpawnType.收集物, PickupID.MusicNote) is not { } note)
            return;

        note.SetParent(SpawnManager.instance.musicItem);
        note.Position = hit.Point + up * PickupLift;
        note.SetActive(true);
        PickupSpawn pickup = note.Require<PickupSpawn>();
        pickup.Init(true, null);
        pickup.isSkill = true;
    }

    private void Begin()
    {
        startGame = true;
        moveDir = Owner.Forward.Normalized;
        initPos = Owner.Position;
        maxPos = initPos + moveDir * (firstDistance + levelInterval * row);
        PlayerControl player = PlayerControl.Instance;
        TrackInfo lane = player.running.groundTrackInfo;
        Vector3 along = player.running.groundMoveDirection;
        Vector3 onLine = lane.start + along * Vector3.Dot(player.Owner.Position - lane.start, along);
        middlePoint = onLine + Owner.Up * Vector3.Dot(Owner.Up, initPos - onLine);
    }
}
