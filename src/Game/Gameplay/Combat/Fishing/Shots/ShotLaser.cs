namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A beam that follows the finger while shooting lasts. A fish does not use it up.</summary>
public sealed class ShotLaser : ShotBase
{
    public override void OnUpdate(float deltaTime)
    {
        if (ShotManager.instance.OrNull() is not { } manager || !manager.GetShotDown())
        {
            Hide();
            return;
        }
        Vector3 target = manager.Owner.Position + manager.GetShotDownPos();
        Owner.LookAt(new Vector3(target.X, Owner.Position.Y, target.Z));
    }
}
