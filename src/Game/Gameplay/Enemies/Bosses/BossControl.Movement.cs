namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class BossControl
{
    /// <summary>Puts the boss on the track, its distance ahead of the player.</summary>
    public void InitMove()
    {
        if (GetPlayerTrackInfo() is { } playerTrack)
            trackInfo.Clone(playerTrack);
        Move(bossData.playerDistance);
    }

    /// <summary>Keeps the boss its distance ahead of the player, by the straight line between them.</summary>
    public void OnUpdateMove() =>
        Move(bossData.playerDistance - Vector3.Distance(playerTrans.Position, Owner.Position));

    public void Move(float distance)
    {
        if (distance > 0)
            MoveForward(trackInfo, distance);
        else
            MoveBack(trackInfo, -distance);

        Owner.Rotation = GetQuaternionLerp(trackInfo);
        Owner.Position = trackInfo.GetCurrentPosition();
    }

    /// <summary>World right turned onto the track: the right-hand side of the road where the boss is.</summary>
    private Vector3 TrackRight => Quaternion.FromTo(Vector3.Forward, trackInfo.moveDir) * Vector3.Right;

    private Obstacles.Obstacles? GroundObstacles => trackInfo.curGround.OrNull()?.Get<Obstacles.Obstacles>();
}
