using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Menus;

/// <summary>The login button of a channel that has its own account, shown until the player has logged in.</summary>
public sealed class ChannelButton : Script
{
    /// <summary>The channels whose login has a button.</summary>
    public enum ChannelIcon
    {
        None = -1,
        陌陌 = 0, // a chat channel
        QIHU360 = 1,
    }

    public static ChannelButton? channelButton;

    public Sprite[] ChannelIcons = [];
    public ChannelIcon icontype = ChannelIcon.None;

    protected override void OnWake()
    {
        channelButton = this;
        icontype =
            GameDataManager.getCurrentChannel() == GameChannel.QIHOO ? ChannelIcon.QIHU360 : ChannelIcon.None;
        Owner.SetActive(icontype != ChannelIcon.None);
    }

    protected override void OnEnable() => RefreshButton();

    public static void RefreshButton()
    {
        if (channelButton.OrNull() is not { } button || button.icontype == ChannelIcon.None)
            return;

        if (button.Owner.Get<Image>() is { } image && (int)button.icontype < button.ChannelIcons.Length)
            image.Sprite = button.ChannelIcons[(int)button.icontype];
        if (button.icontype == ChannelIcon.QIHU360)
            button.Owner.SetActive(!ActivitysInterface.s_isLogin);
    }

    public void OnClickChannel() => SDKManager.Instance.sdkInstance.Login();
}
