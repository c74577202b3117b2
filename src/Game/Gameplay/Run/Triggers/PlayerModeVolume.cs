namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// A volume that changes the player's way of moving. It is armed each time that it is enabled and fires on
/// the first player to enter: the object must be both tagged and named "Player", so a rival's capsule passes.
/// </summary>
public abstract class PlayerModeVolume : Script
{
    /// <summary>Armed: set when enabled, cleared when disabled or fired.</summary>
    public bool isEnable;

    protected override void OnEnable() => isEnable = true;

    protected override void OnDisable() => isEnable = false;

    protected override void OnContact(Volume other)
    {
        if (!isEnable || other.Owner.Tag != Tags.Player || other.Owner.Name != CharacterControl.PlayerName)
            return;

        isEnable = false;
        OnPlayerEnter(PlayerControl.Instance);
    }

    protected abstract void OnPlayerEnter(PlayerControl player);

    /// <summary>A mode as the log writes it.</summary>
    protected static string Written(bool mode) => mode ? "True" : "False";
}
