/*
 * Collects the bonuses of several rows into one pair of sums for each kind, a rate and a number.
 * Rows come in through Add, which reads their parsed types and values, so AdditionItem.Init must
 * have run on a row before. AdditionManager reads the sums and applies them to a base value.
 * Nothing here resets a sum, so a new count needs a new object.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>Bonuses summed: rates as fractions (15% adds 0.15), numbers as they are.</summary>
public sealed class AdditionCount
{
    /// <summary>
    /// Rates add up and do not compound: rows of 15% and 10% give 0.25. A sum of 0 leaves the base
    /// value unchanged.
    /// </summary>
    public float propTimeRateValue;
    public float cdTimeRateValue;
    public float scoreAddRateValue;
    public float coinAddRateValue;
    public float skillDurationTimeRateValue;
    public float skillCDTimeRateValue;
    public float dropAddRateValue;
    public float bossHurtRateValue;
    public float rewardRateValue;
    public float noteRateValue;
    public float letteryRateValue;
    public float doubleRateValue;
    public float privilegeRateValue;
    public float resurrectionRateValue;
    public float weaponForceRateValue;
    /// <summary>
    /// Plain numbers are in the unit of the value they change, and are applied after the rate
    /// without being scaled by it.
    /// </summary>
    public float propTimeNumicValue;
    public float cdTimeNumicValue;
    public float scoreAddNumicValue;
    public float coinAddNumicValue;
    public float skillDurationTimeNumicValue;
    public float skillCDTimeNumicValue;
    public float dropAddNumicValue;
    public float bossHurtNumicValue;
    public float rewardNumicValue;
    public float noteNumicValue;
    public float letteryNumicValue;
    public float doubleNumicValue;
    public float privilegeNumicValue;
    public float resurrectionNumicValue;
    public float weaponForceNumicValue;

    /// <summary>Adds one bonus of a row to its rate sum or its number sum.</summary>
    internal static void Add(AdditionType type, float value, ref float rate, ref float number)
    {
        // A rate arrives in percent, so 15 adds 0.15. AdditionType.NONE matches neither branch, so
        // an empty or rejected bonus adds nothing.
        if (type == AdditionType.Rate)
            rate += value / 100f;
        else if (type == AdditionType.NUMBIC)
            number += value;
    }

    internal void Add(AdditionItem row)
    {
        Add(row.propTimeType, row.propTimeValue, ref propTimeRateValue, ref propTimeNumicValue);
        // Cooldown bonuses are summed as positive amounts; the cooldown formulas in
        // AdditionManager subtract them.
        Add(row.propCDTimeType, row.propCDTimeValue, ref cdTimeRateValue, ref cdTimeNumicValue);
        Add(row.scoreAddType, row.scoreAddValue, ref scoreAddRateValue, ref scoreAddNumicValue);
        Add(row.coinAddType, row.coinAddValue, ref coinAddRateValue, ref coinAddNumicValue);
        Add(row.skillCDTimeType, row.skillCDTimeValue, ref skillCDTimeRateValue, ref skillCDTimeNumicValue);
        Add(
            row.skillDurationType,
            row.skillDurationValue,
            ref skillDurationTimeRateValue,
            ref skillDurationTimeNumicValue
        );
        Add(row.dropAddType, row.dropAddValue, ref dropAddRateValue, ref dropAddNumicValue);
        Add(row.bossHurtAddType, row.bossHurtAddValue, ref bossHurtRateValue, ref bossHurtNumicValue);
        Add(row.rewardAddType, row.rewardAddValue, ref rewardRateValue, ref rewardNumicValue);
        Add(row.noteAddType, row.noteAddValue, ref noteRateValue, ref noteNumicValue);
        Add(row.letteryAddType, row.letteryAddValue, ref letteryRateValue, ref letteryNumicValue);
        Add(row.privilegeAddType, row.privilegeAddValue, ref privilegeRateValue, ref privilegeNumicValue);
        Add(
            row.resurrectionAddType,
            row.resurrectionAddValue,
            ref resurrectionRateValue,
            ref resurrectionNumicValue
        );
        Add(
            row.weaponForceAddType,
            row.weaponForceAddValue,
            ref weaponForceRateValue,
            ref weaponForceNumicValue
        );
    }
}
