/*
 * Switches off the object that holds the obstacle component, which may be an ancestor of the
 * touched collider, and adds nothing to an obstacle goal.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The mount's mouth: it eats the harmful obstacles that it touches.</summary>
public sealed class CleanObstacleShipEatTrigger : Script
{
    public bool isPlayEffect = true;
    public Vector3 effectVec;
    public Quaternion effectQuat = Quaternion.Identity;

    protected override void OnContact(Volume other)
    {
        if (ClearableObstacle.Find(other, ClearableObstacle.AnyDepth) is not { } obstacle)
            return;

        obstacle.Owner.SetActive(false);
        // The offset turns with the mouth but is measured from the touched collider.
        if (isPlayEffect)
            PlayerControl.Instance.skillControl.PlayShipBoomEffect(
                other.Owner.Position + Owner.Rotation * effectVec,
                Owner.Rotation * effectQuat
            );
    }
}
