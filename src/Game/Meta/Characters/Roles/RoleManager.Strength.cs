namespace LaneRunner.Game.Meta.Characters;

// The three strength attributes of each role, whose levels are saved per role and bought with coins.
public sealed partial class RoleManager
{
    private const string StrengthPrefix = "Strength";
    private const string NoStrength = "1,1,1";
    private const int StrengthAttributes = 3;

    /// <summary>The saved strength level of each attribute, from 1.</summary>
    public static int[] getStrengthLevels(int roleId) =>
        QuelmGameHelper.StringToInts(PlayerUtils.GetString(StrengthKey(roleId), NoStrength), ',');

    /// <summary>Raises one attribute by a step; the screen offers no step past the top.</summary>
    public void upgradeStrengthLevel(int roleId, int index)
    {
        int[] levels = getStrengthLevels(roleId);
        levels[index]++;
        SaveStrength(roleId, levels);
    }

    /// <summary>Raises the three attributes to their top levels.</summary>
    public void upgradeStrengthToMax(int roleId)
    {
        if (getRoleAttr(roleId) is not { } row)
            return;

        SaveStrength(
            roleId,
            [.. row.StrengthAtts.Take(StrengthAttributes).Select(RoleAttr.TopStrengthLevel)]
        );
    }

    /// <summary>How many of the three attributes can still be raised.</summary>
    public int upgradableStrengthAtt(int roleId)
    {
        if (getRoleAttr(roleId) is not { } row)
            return 0;

        int[] levels = getStrengthLevels(roleId);
        return StrengthAttributes
            - row.StrengthAtts.Take(StrengthAttributes)
                .Where((attribute, i) => levels[i] >= RoleAttr.TopStrengthLevel(attribute))
                .Count();
    }

    private void SaveStrength(int roleId, int[] levels)
    {
        PlayerUtils.Save(StrengthKey(roleId), QuelmGameHelper.intsToString(levels, ','));
        RaiseStrength();
    }

    private static string StrengthKey(int roleId) => StrengthPrefix + NumberText.Of(roleId);
}
