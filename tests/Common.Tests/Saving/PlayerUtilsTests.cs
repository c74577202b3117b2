/*
 * Checks what PlayerUtils returns for a missing key, an empty text and a damaged value. The
 * damaged one is written through Preferences, past the encoding that Save applies.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common.Tests;

public sealed class PlayerUtilsTests
{
    [Fact]
    public void Missing_and_damaged_values_give_the_default_but_an_empty_text_is_kept()
    {
        using var world = new TestWorld();
        // Null is saved as an empty text, which reads as the default for a number but as itself
        // for a string.
        PlayerUtils.Save("empty", null);
        Preferences.SetText(PlayerUtils.GetKey("damaged"), "12 plain 文");

        Assert.All(["missing", "empty", "damaged"], key => Assert.Equal(7, PlayerUtils.GetInt(key, 7)));
        Assert.Equal(("x", ""), (PlayerUtils.GetString("missing", "x"), PlayerUtils.GetString("empty", "x")));
        Assert.False(PlayerUtils.HasKey("missing"));
    }
}
