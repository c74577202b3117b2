namespace LaneRunner.Game.UI.Menus;

/// <summary>Switches a set of interface effects on and off together; scene events and clips drive it.</summary>
public sealed class UIAnimationEffectControl : Script
{
    public static UIAnimationEffectControl? instance;

    public SceneObject[] obj_UIEffect = [];

    protected override void OnWake() => instance = this;

    public void ShowEffect()
    {
        foreach (SceneObject effect in obj_UIEffect)
            effect.SetActive(true);
    }

    public void HideEffect()
    {
        foreach (SceneObject effect in obj_UIEffect)
            effect.SetActive(false);
    }
}
