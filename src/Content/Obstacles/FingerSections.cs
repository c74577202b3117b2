using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Obstacles;

/// <summary>
/// The scripted steps of the gates that switch the HUD's finger feedback: the bursts under each press through the
/// first lessons, and the light trail, with the shooting guide, through the first fight. The gate is laid before
/// the HUD of its run exists, so its steps find the HUD's effects when the runner reaches it.
/// </summary>
internal static class FingerSections
{
    public static Action<SceneObject> Taps(bool isOn) =>
        root => Script(root, "FingerTaps", nameof(StepweaverGameControl.SetFingerTouchEffect), isOn);

    public static Action<SceneObject> Trail(bool isOn) =>
        root => Script(root, "FingerTrail", nameof(StepweaverGameControl.SetFingerSlideEffect), isOn);

    private static void Script(SceneObject root, string name, string call, bool isOn)
    {
        StepweaverGameControl control = root.Add<StepweaverGameControl>();
        var machine = new StateMachine { Name = name, IsEnabled = false };
        root.Add(machine);
        machine
            .State("Switch")
            .Do(() => BindHud(control))
            .Call(call, isOn)
            .Do(m =>
            {
                // Ready again when the pool lays the gate anew.
                m.Restart();
                m.IsEnabled = false;
            });
        root.Require<ObstacleComponent>().stepweave = machine;
    }

    /// <summary>A world opened without the menus has no HUD, and then the switch does nothing.</summary>
    private static void BindHud(StepweaverGameControl control)
    {
        SceneObject? hud = GameUI.instance.OrNull()?.Owner;
        control.targetFingerSliderEffect = hud?.GetInChildren<GameUI_FingerSlideLightEffect>();
        control.targetFingerTouchEffect = hud?.GetInChildren<GameUI_FingerTouchEffect>();
    }
}
