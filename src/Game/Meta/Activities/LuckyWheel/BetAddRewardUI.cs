/*
 * Shows which bonus item a paid ten-bet earned, then leads on to the screen with the ten prizes.
 * ShowUI opens the panel, whose OnWake sets the shared instance, and RefreshUI picks the view that
 * suits the item. Nothing is granted here: the manager has already added the bonus, and the item
 * passed in is a copy for display.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>Announces the bonus prize of a paid ten-bet; closing it shows the ten prizes of that bet.</summary>
public sealed class BetAddRewardUI : IptvPanel
{
    public const string Congratulation = "Congratulation for additional bonus\n";

    public static BetAddRewardUI? instance;

    public Label description;
    public UIModelHelper uiRoleModel;
    public UIModelHelper uiPetModel;
    public UIModelHelper uiRiderModel;
    public UIModelHelper uiWeaponModel;
    public SceneObject diamondImg;
    public Item? item;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer panel may already have taken over instance, and then its reference must stay.
        if (instance == this)
            instance = null;
    }

    public static void ShowUI(Item item)
    {
        UIManager.instance.ShowPanel(UIPanelNames.BetAddRewardUI, 0);
        instance.OrNull()?.RefreshUI(item);
    }

    public void RefreshUI(Item shown)
    {
        item = shown;
        string text = Congratulation + shown.name;
        // Every view goes dark first, so that a second call leaves no earlier item on show; a tag
        // that matches none leaves only the text.
        uiRoleModel.Owner.SetActive(false);
        uiPetModel.Owner.SetActive(false);
        uiRiderModel.Owner.SetActive(false);
        uiWeaponModel.Owner.SetActive(false);
        diamondImg.SetActive(false);
        UIModelHelper? view = shown.tag switch
        {
            "role" => uiRoleModel,
            "pet" => uiPetModel,
            "rider" => uiRiderModel,
            "weapon" => uiWeaponModel,
            _ => null,
        };
        if (view is not null)
        {
            view.Owner.SetActive(true);
            view.init(shown, isTouch: false, EggState.Hatched);
        }
        else if (shown.tag == "diamond")
        {
            diamondImg.SetActive(true);
            text += "  x" + NumberText.Of(shown.Count);
        }
        description.Text = text;
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.BetAddRewardUI, isDestroy: true);
        // The prizes come from the manager and not from the wheel's panel, so curTenItems and
        // curTenType must be set before this closes; StartSpin sets both before the light moves.
        BigWheelManager manager = BigWheelManager.instance!;
        LotteryRewardUI.Show(
            manager.curTenItems,
            manager.curTenType,
            BigWheelUI.DialogText(),
            0,
            LotterySource.LuckyWheel
        );
    }
}
