namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A shot that flies straight until it leaves the river or meets a fish.</summary>
public class ShotSigle : ShotBase
{
    public override void OnUpdate(float deltaTime)
    {
        Vector3 next = Owner.LocalPosition + Owner.Forward * (Speed * deltaTime);
        if (next.X > RiverHalfWidth || next.X < -RiverHalfWidth || next.Z > RiverHeight)
        {
            Vector3 where = Owner.Position;
            Hide();
            ShotManager.instance.OrNull()?.blowNone(where);
            return;
        }
        Owner.LocalPosition = next;
    }

    public override void Bomb() => Hide();
}
