namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Emits a weapon's bullets.</summary>
public sealed class BulletFactory : Script
{
    /// <summary>Raised with the new permission whenever it is written.</summary>
    public readonly Signal<bool> WexoCanFireStateChangeEvt = new();

    /// <summary>Each bullet's damage is multiplied by it.</summary>
    public float damageMult = 1;

    /// <summary>How fast the fire timer runs.</summary>
    public float shootSpeedMult = 1;

    private bool isAllowed = true;

    public bool canFire
    {
        get => isAllowed;
        set
        {
            isAllowed = value;
            if (WexoCanFireStateChangeEvt.HasListeners)
                WexoCanFireStateChangeEvt.Raise(value);
        }
    }
}
