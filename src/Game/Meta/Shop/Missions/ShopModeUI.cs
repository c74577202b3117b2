/*
 * Runs the shop mode panel: each enable fills the mission slots from the saved offer and starts
 * the item and reward animations, while the shopkeeper's talk starts from OnStart. Talk reads its
 * lines from mission 0, so the mission table must be loaded by then. Slots listen to the static
 * event here, and a slot that completes a hand-in raises it through RaiseGetRewardItems.
 */
using LaneRunner.Engine.Tweening;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>The shop mode: the shopkeeper's two lines and the three missions on offer.</summary>
public sealed partial class ShopModeUI : IptvPanel
{
    public Button CloseButton;
    public List<ShopMissionUIItem> MissionItems = [];
    public SceneObject DialogArea;
    public Label DialogText;
    public List<ShopModeItemAni> CollectItemAniList = [];
    public List<ShopModeRewardAni> RewardItemAniList = [];
    public float DialogAreaScaleDuration;
    public float DialogTextFadeDuration;
    public float DialogRetalkDelay;

    public string[] talkStrings = [];

    /// <summary>Raised after every hand-in, so that every slot redraws.</summary>
    public static event Action? OnGetRewardItemsEvent;

    public static void RaiseGetRewardItems() => OnGetRewardItemsEvent?.Invoke();

    protected override void OnStart() => StartRoutine(Talk());

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        ShowAttribute();
        foreach (ShopModeItemAni item in CollectItemAniList)
            item.StartAni();
        foreach (ShopModeRewardAni reward in RewardItemAniList)
            reward.StartAni();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
    }

    public void ShowAttribute()
    {
        // The slot's Index is a position in the saved offer, not a mission id: with "1,2,3" saved,
        // Index 1 shows mission 2.
        foreach (ShopMissionUIItem slot in MissionItems)
            slot.ShowNewMission(slot.Index);
    }

    public void playDialog(string line)
    {
        DialogText.Text = line;
        DialogArea.LocalScale = Vector3.Zero;
        // Read before the alpha is cleared, because the fade ends at this colour. A call during a
        // running fade would take a half-faded colour as its target, so DialogRetalkDelay has to
        // outlast the scaling and the fade.
        Color colour = DialogText.Color;
        DialogText.Color = colour.WithAlpha(0);
        DialogArea
            .TweenScale(1, DialogAreaScaleDuration)
            .Eased(Ease.OutBack)
            .WhenDone(() => DialogText.TweenColor(colour, DialogTextFadeDuration));
    }

    public void OnCloseButtonClicked() => OnClose();

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.ShopModeUI, isDestroy: true);
        // The map hides the role screen without destroying it, and replaces itself by this one.
        if (RoleUI.instance.OrNull() is not { Owner.IsActive: true })
            UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
    }

    private IEnumerator<Wait> Talk()
    {
        // A missing mission 0 gives no lines and ends the talk; "A#B#C" gives three, of which A
        // and B are shown.
        talkStrings = ShopMissionManager.getShopMission(0)?.DialogStrings.Split('#') ?? [];
        if (talkStrings.Length == 0)
            yield break;
        playDialog(talkStrings[0]);
        yield return Wait.Seconds(DialogRetalkDelay);
        if (talkStrings.Length >= 2)
        {
            DialogArea.LocalScale = Vector3.Zero;
            playDialog(talkStrings[1]);
        }
    }
}
