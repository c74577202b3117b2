namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Decides, once in the first scene, whether the device is low-end, and sets the engine up for it.</summary>
public sealed partial class QualityManager : Script
{
    private const int FrameRate = 50;
    private const int AmpleMegabytes = 1300;
    private const int AmpleWidth = 500;
    private const int LargeWidth = 1001;

    /// <summary>Keeps the framework log on outside the editor.</summary>
    public bool OpenReleaseLog;

    /// <summary>Switches the framework log off everywhere.</summary>
    public bool mustCloseLog;

    /// <summary>Costly content is left out.</summary>
    public static bool isLow { get; private set; }

    /// <summary>Whether <see cref="isLow"/> has been decided.</summary>
    public static bool isInit { get; private set; }

    protected override void OnStart()
    {
        isInit = true;
        if (mustCloseLog || !(Owner.World.IsInEditor || OpenReleaseLog))
            TolvaneLog.Close();

        Owner.KeepAcrossScenes();
        Device.SleepTimeoutSeconds = int.MaxValue;
        Device.TargetFrameRate = FrameRate;

        TolvaneLog.Log($"QualitySettings.currentLevel:{Device.QualityLevel}");
        TolvaneLog.Log($"SystemInfo.systemMemorySize:{Device.MemoryMegabytes}");
        (isLow, Device.QualityLevel) = Device.MemoryMegabytes switch
        {
            < 0 => JudgeByScreen(),
            < AmpleMegabytes => (true, 0),
            _ => (false, 2),
        };
        TolvaneLog.Log($"QualitySettings.currentLevel:{Device.QualityLevel}, {isLow}");
    }

    /// <summary>For a device that doesn't report its memory.</summary>
    private static (bool IsLow, int Level) JudgeByScreen()
    {
        TolvaneLog.Log($"screenWid:{Screen.Width}");
        return Screen.Width switch
        {
            >= LargeWidth => (false, 3),
            >= AmpleWidth => (false, 2),
            _ => (true, 1),
        };
    }
}
