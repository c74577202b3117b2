using LaneRunner.Engine.Platform;
using LaneRunner.Framework;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The launch judges the device once, before the pools and the roads ask whether it is low-end.</summary>
public sealed class DeviceTierTests
{
    [Theory]
    [InlineData(4096, false, 2)]
    [InlineData(1000, true, 0)]
    public void A_launch_decides_the_tier_by_the_device_s_memory_keeps_the_screen_awake_and_the_gameplay_log_on(
        int megabytes,
        bool isLow,
        int level
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(saved: () => Device.MemoryMegabytes = megabytes);
            List<string> logged = [];
            DebugLog.Written += entry => logged.Add(entry.Message);
            TolvaneLog.Error("After the launch");

            Assert.True(QualityManager.isInit);
            Assert.Equal((isLow, level), (QualityManager.isLow, Device.QualityLevel));
            Assert.Equal(int.MaxValue, Device.SleepTimeoutSeconds);
            // It asks for 50 a second, which a window shows at its full 60.
            Assert.Equal((50, 60), (Device.TargetFrameRate, Device.PresentedFrameRate));
            Assert.Contains(logged, line => line.Contains("After the launch", StringComparison.Ordinal));
        });
}
