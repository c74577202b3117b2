namespace LaneRunner.Game.Meta.Characters;

/// <summary>What the pay dialogs ask of the screens, answered by the hub and the menus.</summary>
public sealed class BurloUIGameHelperInf : GameHelperInterface
{
    private const int IosVideoPosition = -7;
    private const int VideoRewardDiamonds = 10;
    private const int AdvertSite = -3;

    public bool IsExaminationDate() => DataController.instance.IsExaminationDate;

    public void SetShowSpecialUserBuyItem(int _itemId, DealReason _reson) =>
        OnStartPayListenerImp.SetShowSpecialUserBuyItem(_itemId, _reson);

    public bool IsIOS() => DataController.Is_IOS;

    public void PlayVideo(Action<bool> callback)
    {
        if (DataController.Is_IOS)
            IosFreeVideoManager.PlayVideo(
                IosVideoPosition,
                ItemManager.instance.CloneItem(ItemID.Diamond, VideoRewardDiamonds),
                callback
            );
        else
            GPADManager.ShowGPAD(AdvertSite, callback);
    }

    /// <summary>A level button runs its own handler; any other button is clicked.</summary>
    public void LevelUIItemClick(Button btn)
    {
        if (btn is LevelUIItem level)
            level.OnClick();
        else
            btn?.Clicked.Raise();
    }

    public void ShowDialogUI() => UIManager.instance.ShowPanel(UIPanelNames.DialogUI, 0);

    public string DialogUIName() => UIPanelNames.DialogUI;
}
