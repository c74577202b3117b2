namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Keeps its back to the player, unless the player comes within a distance.</summary>
public sealed class LookPlayer : Script
{
    /// <summary>0 or less turns always.</summary>
    public float disableDistance;

    protected override void OnUpdate()
    {
        if (PlayerControl.Instance.OrNull() is not { } player)
            return;

        Vector3 toPlayer = player.Owner.Position - Owner.Position;
        if (disableDistance > 0f && toPlayer.Length <= disableDistance)
            return;

        Owner.Rotation = Quaternion.LookAlong(-toPlayer.Normalized);
    }
}
