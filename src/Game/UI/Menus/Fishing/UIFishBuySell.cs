using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// Buys or sells one fish in fixed amounts, or sells the whole stock, against a currency. A buy with too little
/// of the currency buys some with money first and then tries that very deal again.
/// </summary>
public sealed class UIFishBuySell : Script
{
    public const string c_name = "UIFishBuySell";
    private const int DepthAboveTop = 800;
    private const int LogPath = 45;
    private const int NoRequest = -1;

    public static UIFishBuySell? s_instance;

    public TypeFishBuySell m_typeFish;
    public FishConfig? m_fish;

    /// <summary>The three amount buttons, with their captions and pictures.</summary>
    public List<Button> m_listButton = [];
    public List<Label> m_listButtonLabel = [];
    public List<Image> m_listButtonSprite = [];
    public Button m_buttonAll;
    public Label m_labelAll;
    public string m_stringLabelSell = "Sell {0}";
    public string m_stringLabelBuy = "Buy {0}";
    public string m_stringSpriteSell = "";
    public string m_stringSpriteBuy = "";
    public string m_stringLabelSellAll = "Sell all";
    public string m_stringLabelBuyAll = "Sell all";
    public int m_payItemID = (int)ItemID.Coin;

    /// <summary>Units of the currency that a money purchase brings when the currency runs short.</summary>
    public int m_payLess = 1000;
    public string m_stringTipSell = "You don't have that much fish";
    public Label m_labelName;

    /// <summary>{0} the fish's name, {1} the weight in stock.</summary>
    public string m_stringLabelName = "{0} ({1:N1}斤)";
    public List<int> m_listCount = [1, 5, 10];

    /// <summary>The amount of the buy that waits for a money purchase.</summary>
    public float m_count;

    /// <summary>The fish of that buy: the panel may show another when the answer comes.</summary>
    private FishConfig? m_waitingFish;

    public static void Show(int itemId, TypeFishBuySell type)
    {
        UIManager.instance.ShowPanel(c_name, UIManager.instance.GetTopPanelZ() + DepthAboveTop);
        s_instance?.init(itemId, type);
    }

    protected override void OnWake() => s_instance = this;

    protected override void OnEnable() => FishManager.instance.addListener(Refresh);

    protected override void OnDisable() => FishManager.instance.removeListener(Refresh);

    public void init(int itemId, TypeFishBuySell type)
    {
        m_typeFish = type;
        m_fish = FishManager.instance.getFishConfigByItemID(itemId);
        Refresh();
    }

    public void Refresh()
    {
        bool buying = m_typeFish == TypeFishBuySell.Buy;
        string format = buying ? m_stringLabelBuy : m_stringLabelSell;
        string sprite = buying ? m_stringSpriteBuy : m_stringSpriteSell;
        for (int i = 0; i < m_listButtonLabel.Count && i < m_listCount.Count; i++)
        {
            m_listButtonLabel[i].Text = string.Format(CultureInfo.InvariantCulture, format, m_listCount[i]);
            if (i < m_listButtonSprite.Count)
                GameHelper.SetSpriteCustom(m_listButtonSprite[i], sprite);
        }
        m_labelAll.Text = m_stringLabelBuyAll;
        if (m_fish is { } fish)
            m_labelName.Text = string.Format(
                CultureInfo.InvariantCulture,
                m_stringLabelName,
                fish.Iitem.name,
                fish.weight
            );
    }

    public void OnClickBuySell1() => Deal(AmountAt(0));

    public void OnClickBuySell5() => Deal(AmountAt(1));

    public void OnClickBuySell10() => Deal(AmountAt(2));

    public void OnClickSellAll()
    {
        if (m_fish is { } fish)
            Deal(fish, TypeFishBuySell.Sell, fish.weight);
    }

    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    /// <summary>The answer of the money purchase: success finishes the buy that waited for it.</summary>
    public void OnPayResult(bool isSuccess, int chargeId, int count)
    {
        FishConfig? fish = m_waitingFish;
        m_waitingFish = null;
        if (isSuccess && fish is not null)
            Deal(fish, TypeFishBuySell.Buy, m_count);
    }

    private float AmountAt(int button) => button < m_listCount.Count ? m_listCount[button] : 0;

    private void Deal(float amount)
    {
        if (m_fish is { } fish)
            Deal(fish, m_typeFish, amount);
    }

    private void Deal(FishConfig fish, TypeFishBuySell type, float amount)
    {
        int price = fish.getCurrentPrice();
        int cost = (int)(price * amount);
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, m_payItemID, price * (int)amount, -1, LogPath, "");
        ItemManager items = ItemManager.instance;
        if (type == TypeFishBuySell.Buy)
        {
            // Exactly enough of the currency buys.
            if (cost > items.GetItem(m_payItemID).Count)
            {
                (m_count, m_waitingFish) = (amount, fish);
                PaymentManager.instance.StartBuyItem(NoRequest, m_payItemID, m_payLess, OnPayResult);
                return;
            }

            DebugLog.Info("buySell: " + NumberText.Of(cost));
            fish.weight += amount;
            items.UseItem(m_payItemID, cost);
            return;
        }

        if (amount > fish.weight)
        {
            UIManager.instance.showAlertTip(m_stringTipSell);
            return;
        }

        fish.weight -= amount;
        items.AddItem(m_payItemID, cost);
    }
}
