namespace LaneRunner.Game.Meta.Characters;

/// <summary>One strength attribute of the role: its level, bonus and the price of its next step.</summary>
public sealed class RoleStrengthUIItem : Script
{
    private const string PlayTrigger = "play";

    public Label AdditionTypeText;

    /// <summary>What the purchase is logged as: the attribute's first bonus row.</summary>
    public int AdditionTypeID;
    public Image StrengthSprite;
    public Label StrengthLevelText;
    public Label StrengthAdditionText;
    public Label CostCoinCountText;
    public Button StrengthButton;

    /// <summary>Plays "play" when the level changes.</summary>
    public TweenPlayer StrengthAni;
    public SceneObject PayCostArea;
    public RoleStrengthUI screen;

    private int preLevel = -1;

    /// <summary>The next step's price; -1 at the top.</summary>
    public int PayCoinCount { get; private set; } = -1;

    /// <summary>The attribute's place among the role's three.</summary>
    public int Index { get; private set; }

    protected override void OnEnable() => StrengthButton.Clicked.Add(OnClickStrength);

    protected override void OnDisable() => StrengthButton.Clicked.Remove(OnClickStrength);

    /// <summary>Draws the attribute; true when it is at its top level.</summary>
    public bool ShowAttribute(int additionId, int price, int level, int index)
    {
        if (preLevel == -1)
        {
            preLevel = level;
        }
        else if (level != preLevel)
        {
            preLevel = level;
            StrengthAni.Restart(PlayTrigger);
        }

        // The row's text leads with its level, which the row shows apart.
        StrengthAdditionText.Text = AdditionManager.instance.GetAddition(additionId).descList[^1];
        StrengthLevelText.Text = "Lv: " + NumberText.Of(level);
        CostCoinCountText.Text = NumberText.Of(price);
        bool isTop = price == RoleAttr.TopStrengthPrice;
        StrengthButton.IsInteractable = !isTop;
        StrengthButton.Owner.SetActive(!isTop);
        PayCostArea.SetActive(!isTop);
        PayCoinCount = price;
        Index = index;
        return isTop;
    }

    private void OnClickStrength() => screen.BuyStep(this);
}
