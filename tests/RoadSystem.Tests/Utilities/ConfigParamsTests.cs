/*
 * Checks that player settings and counters outlive the object that holds them, and that a default
 * quality is chosen from the name of the graphics chip. A restart is played by a second instance
 * in the same test world, whose clock is moved by hand.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.RoadSystem.Utilities;

namespace LaneRunner.RoadSystem.Tests.Utilities;

public sealed class ConfigParamsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Counters_answers_and_settings_survive_a_restart()
    {
        var first = new Quelm_ConfigParams { musicVolume = 0.25f, useCloud = false };
        first.SetGore(false);
        first.SaveSettings();
        // Comes after SaveSettings on purpose: the count, and the rate answers below, must reach
        // storage without another save.
        first.IncrementDeathsCount();
        world.Clock.Advance(TimeSpan.FromDays(2));
        first.RateQuestionAsked();
        first.NeverAskForRate();
        world.Clock.Advance(TimeSpan.FromDays(3));

        var second = new Quelm_ConfigParams();
        second.LoadSettings();

        Assert.Equal((2, 1, 0), (second.sessionsCount, second.DeathsCount, second.PlaysCount));
        // The question came 2 days after the start and 3 more days followed, hence 5 and 3.
        Assert.Equal((5, 3), (second.daysFromFirstStart, second.daysFromLastRateQuestion));
        // Compared as whole numbers of seconds, since a finer fraction of the time need not
        // survive storage.
        Assert.Equal(
            DateUtil.ConvertToInt32(first.installDateTime),
            DateUtil.ConvertToInt32(second.installDateTime)
        );
        Assert.Equal((0.25f, false, false), (second.musicVolume, second.useCloud, second.UseGore()));
        Assert.True(second.rateAsked);
        Assert.False(second.CanAskForRate());
    }

    [Theory]
    [InlineData("Adreno (TM) 320", ConfigParams.Quality.High)]
    [InlineData("Adreno (TM) 200", ConfigParams.Quality.Low)]
    [InlineData("Tegra 3", ConfigParams.Quality.Med)]
    public void The_default_quality_follows_the_graphics_chip(string chip, ConfigParams.Quality quality)
    {
        Device.GraphicsName = chip;

        Assert.Equal(quality, ConfigParams.GetQualitySettings());
    }
}
