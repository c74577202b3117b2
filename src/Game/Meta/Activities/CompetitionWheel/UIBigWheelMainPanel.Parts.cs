namespace LaneRunner.Game.Meta.Activities;

/// <summary>The wheel's state: waiting for a spin, turning, showing a result, or changing its prize.</summary>
public enum BigWheelState
{
    Wheelstart = 0,
    Wheeling = 1,
    Wheelend = 2,
    Refreshing = 3,
}

public enum FivestarsDir
{
    Horizontally = 0,
    Vertically = 1,
}

// The groups of elements that the layout hands the panel.
public sealed partial class UIBigWheelMainPanel
{
    /// <summary>One slot: the star that flights start and end on, and the sign and number of its value.</summary>
    public sealed class Wheel
    {
        public Image starsprite;
        public Image signsprite;
        public Image numsprite;
    }

    public sealed class RewardInfo
    {
        public SceneObject RewardItem;
        public Image RewardImage;
        public Label RewardName;
        public Label NumLabel;
        public UIBigWheelRewardEffect Effects;
    }

    public sealed class CostInfo
    {
        public Label daibi_num;
        public Image daibi_sprite;
        public Label FreeLabel;
        public Label CostLabel;
    }

    /// <summary>A currency counter of the wheel's top bar.</summary>
    public sealed class DaiBiInfo
    {
        public Label daibi_num;
        public Image daibi_sprite;
    }

    /// <summary>The wheel's top bar; its counters keep themselves up to date.</summary>
    public sealed class TopInfo
    {
        public DaiBiInfo? daibiInfo_1;
        public DaiBiInfo? daibiInfo_2;
    }

    public sealed class BigWinPanel
    {
        public SceneObject BigWinPanelObj;
        public Image rewardItemSprite;
        public Label rewardItemName;
        public Label HintLabel;
    }

    public sealed class RefreshLine
    {
        public SceneObject RefreshLineObj;
        public Label refreshNum;
    }

    public sealed class BroadCastPanel
    {
        public SceneObject BroadCastPanelObj;
        public Label BroadCastLabel;
    }

    public sealed class BigWheelHintPanel
    {
        public SceneObject HintPanelObj;
        public Label FreeItemName1;
        public Label FreeItemName2;
        public Image FreeItemSprite1;
        public Image FreeItemSprite2;
    }
}
