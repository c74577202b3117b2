namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume under a gap: the player who falls into it dies, and comes back at its point.</summary>
public sealed class DeadTrigger : Script
{
    /// <summary>In the volume's own frame, unscaled.</summary>
    public Vector3 resurrectPosition;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player || Master.IsLevelWon)
            return;

        GameEventDispatcher.dispatcherEvent(this, new CharacterGetDeathEvent(DeathType.掉落死亡));
        PlayerControl player = PlayerControl.Instance;
        if (player == null)
            return;

        player.OnDead(DeathType.掉落死亡);
        player.SetResurrectDistance(this);
    }

    public Vector3 GetResurrectPosition() => Owner.Rotation * resurrectPosition + Owner.Position;
}
