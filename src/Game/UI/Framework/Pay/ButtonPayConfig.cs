/*
 * Turns a price row and a caption into the look of one buy button. The InitPayConfig overloads
 * lead into one another and end in Refresh, which gets the icon and price from PriceTag, passes
 * them to RefreshPay and then fills or hides the fragment part. Refresh works from the stored row
 * and caption, so it can be called again after the player's fragment count changes. RefreshNumber
 * stands apart and has to be called separately.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>A question without arguments.</summary>
public delegate bool CallBack_Bool_V();

/// <summary>Shows a price row on a buy button. A layout leaves out the parts that it has no room for.</summary>
public sealed class ButtonPayConfig : Script
{
    private const int NoRow = -1;
    private const int NoFragment = -1;

    /// <summary>The caption.</summary>
    public Label? m_labelButton;

    public Image? m_spritePay;
    public Label? m_labelPay;

    /// <summary>The currency and amount together, hidden while there is no price to show.</summary>
    public SceneObject? m_objectPrice;
    public SceneObject? m_objectNumber;
    public Label? m_labelNumber;
    public SceneObject? m_objectFragment;
    public Image? m_spriteFragment;
    public Label? m_labelFragment;

    public PayConfigItem? m_payConfig { get; private set; }

    /// <summary>The caption. An empty one hides the button.</summary>
    public string m_stringPrice { get; private set; } = "";

    // These three are only kept for the button's screen.
    public CallBack_Bool_V? m_callback { get; private set; }
    public string m_stringPriceNot { get; private set; } = "";
    public int m_number { get; private set; }

    /// <summary>
    /// An id of -1 means no row: the price and fragment parts are hidden, but the caption still
    /// shows.
    /// </summary>
    public void InitPayConfig(
        int id,
        CallBack_Bool_V? callbackPrice,
        string stringPrice,
        string stringPriceNot,
        int number
    ) =>
        InitPayConfig(
            id == NoRow ? null : PayConfigManager.getPayConfig(id),
            callbackPrice,
            stringPrice,
            stringPriceNot,
            number
        );

    public void InitPayConfig(
        PayConfigItem? payItem,
        CallBack_Bool_V? callbackPrice,
        string stringPrice,
        string stringPriceNot,
        int number
    )
    {
        (m_callback, m_stringPrice, m_stringPriceNot, m_number) = (
            callbackPrice,
            stringPrice,
            stringPriceNot,
            number
        );
        // The caption has to be stored before this call, because Refresh reads it.
        InitPayConfig(payItem);
    }

    /// <summary>
    /// Keeps the caption from an earlier call; if none was ever set, it is empty and Refresh hides
    /// the button.
    /// </summary>
    public void InitPayConfig(PayConfigItem? payItem)
    {
        m_payConfig = payItem;
        Refresh();
    }

    public void Refresh()
    {
        (string icon, string price) = m_payConfig is null ? ("", "") : PriceTag(m_payConfig);
        RefreshPay(icon, price, m_stringPrice);

        // Fails for a missing row as well as for one without a fragment, so both hide the fragment
        // part.
        if (m_payConfig is { buyInFragmentId: not NoFragment })
        {
            Item fragment = ItemManager.instance.GetItem(m_payConfig.buyInFragmentId);
            // Reads as owned over needed, such as "3/10".
            RefreshFragment(
                $"{fragment.Count}/{m_payConfig.priceInFragment}",
                fragment.spriteName,
                isShow: true
            );
        }
        else
            RefreshFragment("", "", isShow: false);
    }

    /// <param name="payKind">The sprite name of the currency.</param>
    public void RefreshPay(string payKind, string price, string button)
    {
        Owner.SetActive(!string.IsNullOrEmpty(button));
        GameHelper.SetSpriteCustom(m_spritePay, payKind);
        m_labelPay?.Text = price;
        m_objectPrice?.SetActive(!string.IsNullOrEmpty(price));
        m_labelButton?.Text = button;
    }

    public void RefreshFragment(string label, string spriteName, bool isShow)
    {
        m_objectFragment?.SetActive(isShow);
        m_labelFragment?.Text = label;
        GameHelper.SetSpriteCustom(m_spriteFragment, spriteName);
    }

    public void RefreshNumber(int number)
    {
        m_labelNumber?.Text = NumberText.Of(number);
        m_objectNumber?.SetActive(number > 0);
    }

    private (string Icon, string Price) PriceTag(PayConfigItem row)
    {
        // A price in money yields empty strings, so RefreshPay hides the price part and leaves
        // just the caption.
        if (row.Currency() is null && row.priceInMoney > 0)
        {
            Log.d($"ButtonPayConfig   人民币:{NumberText.Of(row.priceInMoney)}  name: {Owner.Name}");
            return ("", "");
        }

        (ItemID currency, int amount) = row.Currency() ?? (ItemID.Coin, 0);
        // A row with neither a currency nor a money price falls back to the coin icon and an
        // amount of 0, so its price part stays visible.
        return (ItemManager.instance.GetItem(currency).spriteName, "X" + NumberText.Of(amount));
    }
}
