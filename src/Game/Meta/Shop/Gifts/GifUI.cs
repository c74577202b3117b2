namespace LaneRunner.Game.Meta.Shop;

/// <summary>The close of the old gift panel, which sells nothing any more.</summary>
public sealed class GifUI : Script
{
    public void OnClose() => UIManager.instance.HidePanel(PanelNames.GifPanel, isDestroy: false);

    public void OnBuyGif() { }
}
