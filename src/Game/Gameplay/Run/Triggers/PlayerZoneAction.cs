namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What a <see cref="PlayerActionInput"/> does.</summary>
public enum PlayerZoneAction
{
    SwipeRight,
    ShowFog,
    ForbidSkills,
    AllowSkills,

    /// <summary>Nothing on entry, but the zone is not there for a player who has a pet.</summary>
    HideWithPet,
}
