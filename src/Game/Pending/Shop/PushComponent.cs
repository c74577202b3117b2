namespace LaneRunner.Game.Meta.Shop;

/// <summary>The cell of a failure screen that offers one pushed thing.</summary>
public sealed class PushComponent : Script
{
    public bool isPreparingPush;

    public void ShowPushItem(PushResult push, bool isFullScreen) { }
}
