namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The texts of a boat's two properties, weight and hit, from the bonus table.</summary>
public static class ShipProperties
{
    public const string Tag = "ship";
    public const int Weight = 0;
    public const int Hit = 1;

    /// <summary>The property at a 0-based level, as it reads now.</summary>
    /// <remarks>A "#" in the description breaks the line.</remarks>
    public static string Now(ShipConfig ship, int level, int property) =>
        Bonus(ship, level, property).desc.Replace('#', '\n');

    /// <summary>The property at a 0-based level, as the next level is told; empty when the bonus has no such line.</summary>
    public static string Next(ShipConfig ship, int level, int property) =>
        Bonus(ship, level, property).descList is { Length: > 1 } lines ? lines[1] : "";

    private static AdditionItem Bonus(ShipConfig ship, int level, int property) =>
        AdditionManager.instance.GetAddition(ship.getPropertyInfoByLevel(level, property));
}
