/*
 * Translates between stored type numbers and modifier objects, so that a serializer can record a
 * modifier's number and later recreate it through GetInstance.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Makes waypoint modifiers by type number.</summary>
public sealed class WaypointModifierFactory : IDataSerializableFactory
{
    public static WaypointModifierFactory Instance { get; } = new();

    /// <summary>
    /// Each call makes a new object, because a modifier carries its own settings. Unlisted numbers
    /// give the modifier that does nothing.
    /// </summary>
    public WaypointModifier GetGenerator(WaypointModifierType type) =>
        type == WaypointModifierType.CaveLighting
            ? new WaypointModifierCaveLighting()
            : new WaypointModifier(WaypointModifierType.None);

    public int GetSerializableType(IDataSerializable record) => (int)((WaypointModifier)record).type;

    public IDataSerializable GetInstance(int type) => GetGenerator((WaypointModifierType)type);

    public Dictionary<int, string> GetTypes() =>
        new()
        {
            [(int)WaypointModifierType.None] = "无",
            [(int)WaypointModifierType.CaveLighting] = "CaveLightning",
        };
}
