namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Raises the flight over what lies ahead; the first mount's flying ride climbs to it at once.</summary>
public sealed class EagleTrigger : Script
{
    /// <summary>The extra flight height.</summary>
    public float height;

    protected override void OnContact(Volume other)
    {
        if (
            other.Owner is not { Tag: Tags.Player, Name: CharacterControl.PlayerName }
            || !other.Owner.Has(out CharacterControl? player)
        )
            return;

        SkillControl skills = player.skillControl;
        skills.targetFlyHeight = skills.flyHeight + height;
        if (player.character.isRide && player.shipsContrl.driverId == FlyingRide.Mount)
            skills.isFlyUp = true;
    }
}
