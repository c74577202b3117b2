namespace LaneRunner.Game.Meta.Activities;

/// <summary>The ticker's strip; its animation ends by hiding it, so that the next message follows.</summary>
public sealed class UIBroadCastPanel : Script
{
    public void OnPlayEnd() => Owner.SetActive(false);
}
