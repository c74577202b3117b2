/*
 * Gives fixed answers to the game's helper calls and keeps no state, so their order does not
 * matter.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Panels;

/// <summary>Answers for the game's screens on a stage that has none.</summary>
internal sealed class StandInScreens : GameHelperInterface
{
    public bool IsExaminationDate() => false;

    public void SetShowSpecialUserBuyItem(int _itemId, DealReason _reson) { }

    public bool IsIOS() => false;

    /// <summary>
    /// Reports success without playing anything, and the callback has run by the time this returns.
    /// </summary>
    public void PlayVideo(Action<bool> callback) => callback(true);

    public void LevelUIItemClick(Button btn) => btn.Clicked.Raise();

    public void ShowDialogUI() { }

    public string DialogUIName() => DialogUI.PanelPath;
}
