/*
 * Tests the bonuses that roles, pets and mounts add to a run. A row holds its bonuses as texts;
 * checkType splits a text into a kind and a value, and AdditionManager adds up the rows chosen by
 * Reset. CalcAdditions returns rates as fractions apart from plain numbers, and the Calc...Result
 * methods apply the sums to a base value.
 */
namespace LaneRunner.Game.Tests.Meta.Characters;

public sealed class AdditionTests
{
    /// <summary>
    /// The percent sign alone decides between rate and number, and a rate keeps its written size
    /// here: "15%" parses to 15, not 0.15. Only values above zero count.
    /// </summary>
    [Theory]
    [InlineData("15%", AdditionType.Rate, 15f)]
    [InlineData("2.5", AdditionType.NUMBIC, 2.5f)]
    [InlineData("", AdditionType.NONE, 0f)]
    [InlineData("0", AdditionType.NONE, 0f)]
    [InlineData("-10%", AdditionType.NONE, 0f)]
    [InlineData("lots%", AdditionType.NONE, 0f)]
    public void A_bonus_text_is_a_rate_a_number_or_none(string text, AdditionType type, float value) =>
        MetaRig.Run(world =>
        {
            var row = new AdditionItem { id = 7 };

            Assert.Equal(type, row.checkType(text, out float parsed));
            Assert.Equal(value, parsed);
            // An empty text means no bonus and passes quietly, while a zero, negative or
            // unreadable one is logged with the row's id.
            Assert.Equal(text is "0" or "-10%" or "lots%", world.Logged("7___Addition Parse Error " + text));
        });

    [Fact]
    public void Rates_add_up_as_fractions_and_numbers_as_they_are() =>
        MetaRig.Run(world =>
        {
            // The second row with id 1 is logged and ignored; if it counted, the coin rate would
            // not stay at 0.2.
            world.Package(
                AdditionManager.CFG_NAME,
                new List<AdditionItem>
                {
                    new()
                    {
                        id = 1,
                        propTime = "10%",
                        coinAdd = "20%",
                        scoreAdd = "5",
                    },
                    new()
                    {
                        id = 2,
                        propTime = "15%",
                        propCDTime = "5",
                        weightAdd = "30%",
                    },
                    new() { id = 1, coinAdd = "90%" },
                }
            );
            AdditionManager bonuses = AdditionManager.instance;
            // Id 404 has no row. It adds nothing to the sums, and looking it up gives the shared
            // EmptyItem instead of null.
            bonuses.Reset([1, 2, 404]);

            AdditionCount sums = bonuses.CalcAdditions();

            // 10% and 15% make 0.25, so a base of 10 becomes 10 * 1.25 = 12.5. Rates are added
            // first and applied once, not multiplied one after the other.
            Assert.Equal(0.25f, sums.propTimeRateValue, 5);
            Assert.Equal(12.5f, 10 * (1 + sums.propTimeRateValue), 5);
            Assert.Equal(
                (0.2f, 5f, 5f),
                (sums.coinAddRateValue, sums.scoreAddNumicValue, sums.cdTimeNumicValue)
            );
            Assert.Equal(0, sums.doubleRateValue);
            Assert.Same(bonuses.EmptyItem, bonuses.GetAddition(404));
            Assert.True(world.Logged("repeats the id 1"));
        });

    [Fact]
    public void Without_a_role_pet_or_mount_every_result_is_its_base() =>
        MetaRig.Run(world =>
        {
            world.Package(
                AdditionManager.CFG_NAME,
                new List<AdditionItem>
                {
                    new() { id = 1, coinAdd = "20%" },
                }
            );
            // Reset isn't called here, so no row is chosen and the 20% in the table must not reach
            // the coins.
            AdditionManager bonuses = AdditionManager.instance;

            Assert.Equal(
                (100f, 40f, 2f, 0.3f),
                (
                    bonuses.CalcCoinResult(100),
                    bonuses.CalcScoreResult(40),
                    bonuses.CalcPropCDTimeResult(2),
                    bonuses.CalcDropAddResult(0.3f)
                )
            );
        });

    /// <summary>
    /// Only full fives count, for a rate as well as a number: 12 gives 2 icons, 4 gives none and 25
    /// gives 5.
    /// </summary>
    [Theory]
    [InlineData("12%", 2)]
    [InlineData("4", 0)]
    [InlineData("25", 5)]
    public void The_coin_bonus_shows_an_icon_for_each_five(string coins, int icons) =>
        MetaRig.Run(_ =>
        {
            var row = new AdditionItem { coinAdd = coins, scoreAdd = coins };
            // Reads the texts into values, so it comes before the icon counts are asked for.
            row.Init();

            Assert.Equal((icons, icons), (row.GetCoinAddCount(), row.GetScoreAddCount()));
        });
}
