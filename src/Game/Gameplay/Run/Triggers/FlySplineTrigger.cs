namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// A volume that ends a flight, or sets its height and the spline it follows. It switches itself off when it
/// fires, until its scheme shows it again.
/// </summary>
public sealed class FlySplineTrigger : Script
{
    public bool stopFly;

    /// <summary>Kept for the records; nothing reads it.</summary>
    public bool isTriggered;
    public float height = 10f;
    public bool useSpline;
    public SplineController? splineController;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        PlayerControl player = PlayerControl.Instance;
        player.canUseFlyEquipment = !stopFly;
        player.skillControl.targetFlyHeight = height;
        bool flying = player.character.isFly;
        if (stopFly)
        {
            if (flying)
                player.skillControl.endSkill(SkillType.FLY_BY_ITEM);
        }
        else if (useSpline && flying)
        {
            player.SetFlySplineController(splineController!);
        }
        Owner.SetActive(false);
    }

    public void Init() => Owner.SetActive(true);
}
