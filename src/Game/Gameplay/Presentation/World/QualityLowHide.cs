namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Switches objects by the device's tier, whenever it is enabled.</summary>
public sealed class QualityLowHide : Component
{
    /// <summary>Shown unless the device is low-end.</summary>
    public SceneObject[] heightList = [];

    /// <summary>Hidden when the device is low-end.</summary>
    public SceneObject[] lowList = [];

    protected override void OnEnable()
    {
        foreach (SceneObject listed in QualityManager.isLow ? lowList : heightList)
            listed.SetActive(!QualityManager.isLow);
    }
}
