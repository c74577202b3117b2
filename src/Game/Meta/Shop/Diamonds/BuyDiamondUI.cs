namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Asked in a run when a power-up costs more diamonds than the player holds: buys the shortfall, spends the
/// price and hands over the power-up. A run that it paused is resumed whenever it goes away.
/// </summary>
public sealed class BuyDiamondUI : Script
{
    public const string PanelPath = "BuyDiamondAlertView";
    private const string Question = "钻石不足，是否立即购买？";

    public static BuyDiamondUI? instance;

    public Label textInfo;

    public OnConfirmPaymentListener? mListener;
    public int type;
    public int requestCode;
    public int nums;
    public int m_costNumber;
    public string info = "";

    /// <summary>The run was going when the dialog opened, and the dialog paused it.</summary>
    public bool flag;

    private static readonly Dictionary<int, (PropType Prop, int Granted)> PowerUps = new()
    {
        [2] = (PropType.Magnet, 5),
        [3] = (PropType.Shield, 5),
        [4] = (PropType.DoubleCoin, 3),
    };

    protected override void OnWake() => instance = this;

    public static void Show(int requestCode, int type, OnConfirmPaymentListener? listener, int depth)
    {
        UIManager.instance.ShowPanel(PanelPath, depth);
        if (instance.OrNull() is not { } dialog)
            return;

        dialog.mListener = listener;
        WexoUIInterface.HoldRun(ref dialog.flag);
        dialog.type = type;
        dialog.requestCode = requestCode;
        dialog.Refresh();
    }

    /// <summary>Hides the dialog if it is shown.</summary>
    public static void Hide()
    {
        if (instance.OrNull() is { Owner.IsActive: true } dialog)
            dialog.GoAway();
    }

    public void OnConfirm()
    {
        if (mListener is not null)
        {
            mListener.OnConfirm();
            return;
        }
        PaymentManager.instance.StartBuyItem(requestCode, (int)ItemID.Diamond, nums, OnPayResult);
    }

    public void OnClose()
    {
        if (!Owner.IsActive)
            return;
        GoAway();
        mListener?.OnCancel();
    }

    private void Refresh()
    {
        info = Question;
        nums = 0;
        m_costNumber = 0;
        if (PowerUps.TryGetValue(type, out var powerUp))
        {
            Item item = ItemManager.instance.GetItem((int)powerUp.Prop);
            if (PayConfigManager.getPayConfig(item.price) is { } price)
            {
                nums = price.priceInLess;
                m_costNumber = price.priceInDiamond;
                info += "\n" + item.name + " x" + NumberText.Of(powerUp.Granted);
            }
        }
        textInfo.Text = info;
    }

    private void OnPayResult(bool isSuccess, int chargeId, int count)
    {
        if (!isSuccess)
            return;
        if (!PowerUps.TryGetValue(type, out var powerUp))
        {
            GoAway();
            return;
        }
        if (!ItemManager.instance.UseItem(ItemID.Diamond, m_costNumber))
            return;

        ItemManager.instance.AddItem((int)powerUp.Prop, powerUp.Granted);
        if (UIManager.instance.GetPanel(PanelNames.GameRun) is { IsActive: true } runPanel)
            runPanel.Send("UseProp", powerUp.Prop);
        GoAway();
    }

    /// <summary>Every way out gives back the run that the dialog paused.</summary>
    private void GoAway()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
        WexoUIInterface.ReleaseRun(ref flag);
    }
}
