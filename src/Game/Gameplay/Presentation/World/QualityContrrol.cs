namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Hides its object on a low-end device, as soon as the tier is known.</summary>
public sealed class QualityContrrol : Script
{
    protected override void OnUpdate()
    {
        if (!QualityManager.isInit)
            return;

        IsEnabled = false;
        if (QualityManager.isLow)
            Owner.SetActive(false);
    }
}
