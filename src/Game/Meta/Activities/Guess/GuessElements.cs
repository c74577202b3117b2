namespace LaneRunner.Game.Meta.Activities;

// The groups of elements that the guessing screen's layout hands to its script.

/// <summary>The Big or the Small button: its face and its highlighted rim.</summary>
public sealed class BigOrSmallButton
{
    public Button ButtonObj;
    public Image MainSprite;
    public Image EdgeSprite;
}

/// <summary>The prize of the current row, and the number of stars that wins it.</summary>
public sealed class GuessRewardInfo
{
    public Image RewardItem;
    public Label RewardName;
    public Label NumLabel;
}

/// <summary>An amount with its currency's picture.</summary>
public sealed class GuessDaiBiInfo
{
    public Label daibi_num;
    public Image daibi_sprite;
}

/// <summary>The player's coins and stake items.</summary>
public sealed class GuessTopInfo
{
    public GuessDaiBiInfo daibiInfo_1;
    public GuessDaiBiInfo daibiInfo_2;
}

public sealed class AlertPanel_FirstLine
{
    public Label NeedStarNum;
    public Label RewardItemName;
}

public sealed class AlertPanel_HintLine
{
    public Label NotSaveLabel;
    public Label SaveLabel;
}

public sealed class AlertPanel_SecondLine_Lose
{
    public SceneObject SecondLine_LoseObj;
    public Label ContinueNum;
    public Image daibi_Sprite;
}

/// <summary>The question after a loss, or on the way out: how far the prize is, and go on or leave.</summary>
public sealed class GuessAlertPanel
{
    public SceneObject AlertPanelObj;
    public AlertPanel_FirstLine FirstLine;
    public AlertPanel_HintLine HintLine;
    public SceneObject SecondLine_Exit;
    public AlertPanel_SecondLine_Lose SecondLine_Lose;
}

/// <summary>The panel of a prize won.</summary>
public sealed class GuessWinPanel
{
    public SceneObject BigWinPanelObj;
    public Image RewardItem_sprite;
    public Label RewardItemName;
}

/// <summary>The ticker's strip and its text.</summary>
public sealed class GuessBroadCastPanel
{
    public SceneObject BroadCastPanelObj;
    public Label message;
}

/// <summary>The direction in which a row of stars runs.</summary>
public enum FiveStarsDir
{
    Horizontally = 0,
    Vertically = 1,
}
