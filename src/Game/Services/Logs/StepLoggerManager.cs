/*
 * Marks steps as taken in Preferences, through a component that Instance finds or creates and that
 * outlives scene changes. SaveStepSaved writes the mark that IsStepSend reads, while SendStep just
 * logs a notice and marks nothing.
 */
namespace LaneRunner.Game.Services;

/// <summary>The retired log of a new player's first steps. It only notes which of them were taken.</summary>
public sealed class StepLoggerManager : Component
{
    private static StepLoggerManager? instance;

    public int version;

    public static StepLoggerManager Instance =>
        instance = instance.OrNull()
            ?? Scenes.FindFirst<StepLoggerManager>()
            ?? new SceneObject(nameof(StepLoggerManager)).Add<StepLoggerManager>();

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    public void SendStep(int step) => Log.e("StepLoggerManager的调用游戏可以取消了，2017年7月18日10:35:11");

    public void SaveStepSaved(int step)
    {
        Preferences.SetInt(KeyOf(step), 1);
        Preferences.Flush();
    }

    public bool IsStepSend(int step) => Preferences.GetInt(KeyOf(step)) == 1;

    /// <summary>
    /// The version is part of the key: step 3 with version 2 gives "Step_Logger_32".
    /// </summary>
    private string KeyOf(int step) => $"Step_Logger_{step}{version}";
}
