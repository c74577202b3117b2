/*
 * Keeps one currency label in step with the item manager. Enabling writes the count at once and
 * listens for changes; disabling stops listening and ends both animations. A change only resets
 * timers and the roll's end points, and OnUpdate then advances them by real time. A timer equal to
 * its duration means idle, which is why both start there.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// The player's coins or diamonds, with a button that opens the diamond shop. A change rolls the count to its
/// new value, and a gain makes the icon jump, so that a purchase or a reward is seen to land.
/// </summary>
public sealed class ShowCurrencyCount : Script
{
    private const float RollSeconds = 0.6f;
    private const float JumpSeconds = 0.35f;
    private const float JumpScale = 0.35f;

    public enum CurrencyType
    {
        Coin = 0,
        Diamond = 1,
    }

    public CurrencyType type;
    public Image CurrencyIcon;
    public Label CurrencyCount;
    public Button BuyCurrencyButton;

    /// <summary>
    /// The number now on the label; in mid-roll it lies between rollFrom and rollTo.
    /// </summary>
    private int shown;
    private int rollFrom;
    private int rollTo;
    private float rolledFor = RollSeconds;
    private float jumpedFor = JumpSeconds;
    private Vector3 iconScale = Vector3.One;

    private ItemID Shown => type == CurrencyType.Diamond ? ItemID.Diamond : ItemID.Coin;

    protected override void OnWake() => iconScale = CurrencyIcon.Owner.LocalScale;

    protected override void OnEnable()
    {
        ShowItemCount();
        BuyCurrencyButton.Clicked.Add(OnBuyCurrencyButtonClicked);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
    }

    protected override void OnDisable()
    {
        BuyCurrencyButton.Clicked.Remove(OnBuyCurrencyButtonClicked);
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
        StopRolling();
    }

    protected override void OnUpdate()
    {
        if (rolledFor < RollSeconds)
        {
            rolledFor = Math.Min(RollSeconds, rolledFor + Time.RealDelta);
            // Fast at first, slow at the end: from 100 to 1100, half the time gives t = 1 - 0.5³ =
            // 0.875, so 975 is written.
            float t = 1 - MathF.Pow(1 - rolledFor / RollSeconds, 3);
            Write(rollFrom + (int)MathF.Round((rollTo - rollFrom) * t));
        }

        if (jumpedFor < JumpSeconds)
        {
            jumpedFor = Math.Min(JumpSeconds, jumpedFor + Time.RealDelta);
            // Half a sine wave, 1.35 times the scale at its peak; the last step takes exactly 0 so
            // that the icon lands on its own scale.
            float lift =
                jumpedFor < JumpSeconds ? MathF.Sin(MathF.PI * jumpedFor / JumpSeconds) * JumpScale : 0;
            CurrencyIcon.Owner.LocalScale = iconScale * (1 + lift);
        }
    }

    /// <summary>Shows the count as it is, at once.</summary>
    public void ShowItemCount() => setCount(Shown);

    public void setCount(ItemID itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        ImageUtil.SetSprite(CurrencyIcon, item.spriteName);
        // Without this, a roll under way would overwrite the count in the next update.
        StopRolling();
        Write(item.Count);
    }

    public void OnBuyCurrencyButtonClicked()
    {
        DebugLog.Info("购买货币");
        UIManager.instance.ShowPanel(UIPanelNames.DiamondShopUI, 0);
    }

    private void OnCountChanged(object? sender, GameEvent change)
    {
        int count = ItemManager.instance.GetItem(Shown).Count;
        bool rolling = rolledFor < RollSeconds;
        // In mid-roll the target is compared, so an event that leaves this count unchanged does
        // not restart the roll.
        if (count == (rolling ? rollTo : shown))
            return;

        // Measured from the number on show: if a roll from 100 to 200 has reached 150, a drop to
        // 180 still jumps and rolls up from 150.
        if (count > shown)
            jumpedFor = 0;
        (rollFrom, rollTo, rolledFor) = (shown, count, 0);
    }

    private void StopRolling()
    {
        (rolledFor, jumpedFor) = (RollSeconds, JumpSeconds);
        CurrencyIcon.Owner.LocalScale = iconScale;
    }

    private void Write(int count)
    {
        shown = count;
        CurrencyCount.Text = NumberText.Of(count);
    }
}
