namespace LaneRunner.Game.Gameplay.Level;

/// <summary>What pickups and props have in common: their place in the pools.</summary>
public class SpawnBase : Script
{
    public SpawnType type;

    /// <summary>1-based, within the kind.</summary>
    public int spawnID = 1;

    /// <summary>How long a prop's power lasts, in seconds.</summary>
    public float duration;

    /// <summary>The chance, from 0 to 1, that a scheme places it.</summary>
    public float showRate = 1f;

    public virtual void Init(bool isEnabled, ClearTelephoneFare? clearFare) { }
}
