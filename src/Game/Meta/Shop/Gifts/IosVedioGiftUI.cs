/*
 * Offers a fixed diamond reward for a video, which IosFreeVideoManager plays and grants; the panel
 * closes itself only once the video was watched.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Ten diamonds for a video.</summary>
public sealed class IosVedioGiftUI : IptvPanel
{
    private const int DepthAboveTop = 500;
    private const int VideoDiamonds = 10;

    /// <summary>The video position of the screen that opened it.</summary>
    public static int m_FromPos;

    public static void Show(int pos)
    {
        m_FromPos = pos;
        UIManager manager = UIManager.instance;
        // Opens above whatever panel is on top at this moment.
        manager.ShowPanel(UIPanelNames.IosVedioGiftUI, manager.GetTopPanelZ() + DepthAboveTop);
    }

    public void OnClickPlayVideoBtn() =>
        IosFreeVideoManager.PlayVideo(m_FromPos, (int)ItemID.Diamond, VideoDiamonds, OnClose, null);

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.IosVedioGiftUI, isDestroy: true);
}
