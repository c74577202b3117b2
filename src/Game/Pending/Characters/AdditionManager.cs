namespace LaneRunner.Game.Meta.Characters;

/// <summary>The bonus sums of the owned collection.</summary>
public sealed class AdditionManager
{
    public static AdditionManager instance { get; } = new();

    /// <summary>A weapon's force with the summed weapon bonuses.</summary>
    public float CalcWeaponForceResult(float force) => force;
}
