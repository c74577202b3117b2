namespace LaneRunner.Game.UI.Framework;

/// <summary>Common shortcuts for layouts to bind to their buttons.</summary>
public sealed class UIHelper : Script
{
    private const float NoticeSeconds = 1.5f;

    public Signal onEvent = new();

    public void ExecuteEvent() => onEvent.Raise();

    public void OnClickStore() => StoreUI.Show(null);

    public void onClickExitingEvents() { }

    /// <summary>Says that the feature isn't open yet.</summary>
    public void onClickNothing() => NoticeUI.Show("该功能尚未开启，敬请期待！", null, NoticeSeconds, 0);

    public void onClickGift() => GiftUI.Show((int)GiftType.SetGift, null, false);

    public void onClickUpgradeAll() => UpgradeAllUI.Show(0);
}
