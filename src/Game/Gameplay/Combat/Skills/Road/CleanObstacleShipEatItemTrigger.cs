namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A volume on the mount that tells its runner from which side an edible obstacle comes.</summary>
public sealed class CleanObstacleShipEatItemTrigger : Script
{
    /// <summary>The bite direction that it reports, 1 to 3.</summary>
    public int roadDir;
    public bool isPlayEffect;
    public Vector3 effectVec;
    public Quaternion effectQuat = Quaternion.Identity;

    protected override void OnContact(Volume other)
    {
        if (ClearableObstacle.Find(other, ClearableObstacle.AnyDepth) == null)
            return;

        SkillControl skills = PlayerControl.Instance.skillControl;
        skills.SetShipEatRoad(roadDir);
        if (isPlayEffect)
            skills.PlayShipBoomEffect(Owner.TransformPoint(effectVec), Owner.Rotation * effectQuat);
        skills.PlayShipEatEffect();
    }
}
