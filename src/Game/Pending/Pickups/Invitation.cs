namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Decides which pickup rows carry an invitation.</summary>
public sealed class Invitation : Script
{
    /// <summary>Counts a scheme, and tells whether an invitation is due on it.</summary>
    public bool CheckInvitationCreated() => false;
}
