/*
 * Runs one slot of the shop mode, from showing a mission to paying out its reward. ShowNewMission
 * turns a slot index into a mission id, and ShowMission animates the change, stores the mission
 * and has RefreshMessage draw it. RefreshMessage also sets the caption, which the button handler
 * later reads to choose between handing in and listing what is short. While enabled, the slot also
 * redraws on the shop's reward event, since one hand-in can change the counts of other slots.
 */
using LaneRunner.Engine.Tweening;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>One mission slot of the shop mode: the items to hand in, the reward, and the hand-in button.</summary>
public sealed class ShopMissionUIItem : Script
{
    private const string PageName = "ShopModeUI";
    private const string RewardCountFormat = "x{0}";

    public int Index;
    public RewardItemUI RewardItem;
    public List<ShowItemCount> NeedCollectItems = [];
    public Button SubmitButton;
    public Label ButtonText;

    /// <summary>The button's colour: handing in goes ahead, asking what is missing is neutral.</summary>
    public ButtonPurposeLook ButtonLook;

    /// <summary>The caption with every item there, and without.</summary>
    public string[] Texts = ["", ""];
    public float ScaleDuration;
    public float ScaleDelay;
    public Ease ScaleEase;
    public float ScaleStrength;
    public float ScaleOutTime;

    public ShopMission? mission;
    public Tween? ScaleTween;

    protected override void OnEnable()
    {
        ShopModeUI.OnGetRewardItemsEvent += RefreshMessage;
        SubmitButton.Clicked.Add(OnRewardButtonClicked);
    }

    protected override void OnDisable()
    {
        ShopModeUI.OnGetRewardItemsEvent -= RefreshMessage;
        SubmitButton.Clicked.Remove(OnRewardButtonClicked);
    }

    public void ShowNewMission(int index) => ShowMission(ShopModeManger.instance.getShopMission(index));

    public void ShowMission(int MissionID)
    {
        // With a ScaleStrength of 0.3, growth starts at 0.7 of full size and ends at 1.
        Vector3 from = Vector3.One * (1 - ScaleStrength);
        ScaleTween?.Kill();
        // The field still holds the previous mission here: an empty slot has nothing to shrink, so
        // it starts hidden. Assigning the new mission earlier would break this test.
        if (mission is null)
        {
            Owner.LocalScale = Vector3.Zero;
            ScaleTween = Grow(from).After(ScaleDelay);
        }
        else
            ScaleTween = Owner.TweenScale(0, ScaleOutTime).WhenDone(() => ScaleTween = Grow(from));
        mission = ShopMissionManager.getShopMission(MissionID);
        RefreshMessage();
    }

    public void RefreshMessage()
    {
        if (mission is null)
            return;
        if (mission.RewardItemList.Count > 0)
            RewardItem.init(mission.RewardItemList[0], RewardCountFormat, isShowOther: false);
        bool isAllThere = true;
        for (int i = 0; i < NeedCollectItems.Count; i++)
        {
            Item need = mission.CollectItemList[i];
            // &= does not short-circuit, so the remaining rows are still drawn after one is found
            // short.
            isAllThere &= NeedCollectItems[i]
                .ShowItem(need.itemId, need.Count, ShowItemCount.Owned, "", true);
        }
        ButtonText.Text = isAllThere ? Texts[0] : Texts[1];
        ButtonLook.Show(isAllThere ? ButtonPurpose.GoesAhead : ButtonPurpose.Neutral);
    }

    /// <summary>Takes the items, all or none; only when they were taken is the reward granted and the slot renewed.</summary>
    public void OnRewardButtonClicked()
    {
        if (mission is null)
            return;
        // The caption doubles as the state from the last redraw, so the two entries of Texts must
        // differ.
        if (ButtonText.Text != Texts[0])
        {
            ItemLackTipDialog.ShowLackItemTipDialog(
                [.. mission.lackedItemsCounts().Select(item => item.itemId)],
                isShowLackItems: true,
                PageName,
                isAllLevelCanCollect: true
            );
            return;
        }

        VelmoraManager.instance.logSender.SendPageLog(
            false,
            "小卖部界面",
            "领取奖励按钮",
            NumberText.Of(mission.MissionId)
        );
        // Counts may have changed since the caption was drawn, so the result of this call decides;
        // on refusal nothing is granted.
        if (!ItemManager.instance.UseItems(mission.CollectItemList))
        {
            RefreshMessage();
            return;
        }

        int next = ShopModeManger.instance.resetShopMission(Index);
        foreach (Item reward in mission.RewardItemList)
            QuelmGameHelper.AddItemWithTimeLimitedRole(reward, reward.Count);
        // The slot moves on only through the callback; until that runs, the redraw raised below
        // still draws the old mission here.
        CustomRewardItemUI.ShowRewardItems([.. mission.RewardItemList], () => ShowMission(next));
        ShopModeUI.RaiseGetRewardItems();
    }

    private Tween Grow(Vector3 from) =>
        Owner
            .TweenScale(1, ScaleDuration)
            .Eased(ScaleEase)
            .WhenStarted(() => Owner.LocalScale = from)
            .From(from);
}
