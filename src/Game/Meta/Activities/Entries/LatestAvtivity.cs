namespace LaneRunner.Game.Meta.Activities;

/// <summary>A button that opens the platform's page of current activities.</summary>
public sealed class LatestAvtivity : Script
{
    public Button AvtivityButton;

    protected override void OnEnable() => AvtivityButton.Clicked.Add(StartActivity);

    protected override void OnDisable() => AvtivityButton.Clicked.Remove(StartActivity);

    /// <summary>When the page cannot open, the platform layer tells the player why.</summary>
    public void StartActivity() => VelmoraManager.instance.velmoraSDK.showActivityPage(autoAlertTip: true);
}
