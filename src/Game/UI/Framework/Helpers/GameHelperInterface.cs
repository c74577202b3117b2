namespace LaneRunner.Game.UI.Framework;

/// <summary>What the shared helpers ask of the screens.</summary>
public interface GameHelperInterface
{
    /// <summary>Whether the game is under a store's review.</summary>
    bool IsExaminationDate();

    /// <summary>Tells the charge offer what the currency is being bought for.</summary>
    void SetShowSpecialUserBuyItem(int _itemId, DealReason _reson);

    bool IsIOS();

    /// <summary>Plays a rewarded video and tells whether it was watched. One that can't start tells nothing.</summary>
    void PlayVideo(Action<bool> callback);

    /// <summary>The remote's confirm key on a button.</summary>
    void LevelUIItemClick(Button btn);

    /// <summary>Opens the screens' own dialog panel.</summary>
    void ShowDialogUI();

    /// <summary>The path of that panel.</summary>
    string DialogUIName();
}
