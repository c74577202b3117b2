using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

// The role's strength attributes: a bonus row per level, and the price of each step up.
public sealed partial class RoleAttr
{
    /// <summary>The price shown for an attribute at its top level.</summary>
    public const int TopStrengthPrice = -1;

    [XmlIgnore]
    public int[] StrengthLevels => RoleManager.getStrengthLevels(roleId);

    /// <summary>An attribute's top level: one past its last priced step.</summary>
    public static int TopStrengthLevel(RoleStrengthAttr attribute) => attribute.strengthPayIds.Length + 1;

    /// <summary>The bonus row of each attribute at its level.</summary>
    public int[] getStrengthIdsByLevel(int[] levels) =>
        [.. levels.Select((level, i) => StrengthAtts[i].additionIds.ElementAtOrDefault(level - 1))];

    /// <summary>The price of each attribute's next step, or <see cref="TopStrengthPrice"/> at its top.</summary>
    public int[] getStrengthPayCountsByLevel(int[] levels) =>
        [
            .. levels.Select(
                (level, i) =>
                    level >= 1 && level - 1 < StrengthAtts[i].strengthPayIds.Length
                        ? StrengthAtts[i].strengthPayIds[level - 1]
                        : TopStrengthPrice
            ),
        ];

    /// <summary>The sum of every step that is left, before the one-key multiplier.</summary>
    public int RemainingStrengthPrice(int[] levels) =>
        levels.Select((level, i) => StrengthAtts[i].strengthPayIds.Skip(Math.Max(level - 1, 0)).Sum()).Sum();
}
