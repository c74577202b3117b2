/*
 * Holds six amounts and converts them to and from a list, which lets PrivilegeManage match them to
 * its save keys by position.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The saved award that is paid into every run.</summary>
public sealed class Privilege
{
    public int coinNumber;
    public int diamondNumber;
    public int collectNumber;
    public int magnetNum;
    public int shildNum;
    public int doubleCoinNum;

    public int[] Amounts => [coinNumber, diamondNumber, collectNumber, magnetNum, shildNum, doubleCoinNum];

    /// <summary>
    /// Reads by the order of Amounts; fewer than six numbers throw, and extra ones are ignored.
    /// </summary>
    public static Privilege Of(IReadOnlyList<int> amounts) =>
        new()
        {
            coinNumber = amounts[0],
            diamondNumber = amounts[1],
            collectNumber = amounts[2],
            magnetNum = amounts[3],
            shildNum = amounts[4],
            doubleCoinNum = amounts[5],
        };
}
