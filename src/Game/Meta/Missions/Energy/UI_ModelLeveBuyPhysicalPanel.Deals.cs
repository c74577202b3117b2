/*
 * Carries an energy purchase from its price row to the goods. Both entry points hand Deal a row
 * id, a charge count, a grant callback and themselves as the retry. Deal settles on one way to pay
 * and passes it to the grant as a Paid value, which selects the message or the spending report.
 * Money payments and purchases of missing currency finish in callbacks, so Deal can return before
 * anything is granted.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// How a purchase of the energy shop is paid: with the row's coins or diamonds when the player has them,
/// else with money, else by buying the missing currency first.
/// </summary>
public sealed partial class UI_ModelLeveBuyPhysicalPanel
{
    private const int PermanentChargeCount = 1000;

    private enum Paid
    {
        Coins,
        Diamonds,
        Nothing,

        /// <summary>With money: the payment itself has granted the charge's goods.</summary>
        Money,
    }

    public void dealBuyPhysical(bool force)
    {
        // Unlimited energy can't take a refill, so nothing may be spent on one.
        if (Levels.isPermanent())
        {
            UIManager.instance.showAlertTip("你已拥有永久体力,无需购买!");
            return;
        }
        Deal(
            ModelLevelConfig.physicPayConfigId,
            force,
            ModelLevelConfig.physicAdd,
            GrantRefill,
            dealBuyPhysical
        );
    }

    public void dealBuyPermanentPhysical(bool force)
    {
        // Returns without a tip because clickBuyPermanentPhysical already shows one; the check
        // also covers a retry that comes after unlimited energy was gained.
        if (Levels.isPermanent())
            return;
        Deal(
            ModelLevelConfig.endLessPayConfigId,
            force,
            PermanentChargeCount,
            GrantPermanent,
            dealBuyPermanentPhysical
        );
    }

    private static void Deal(
        int payId,
        bool force,
        int chargeCount,
        Action<PayConfigItem, Paid> grant,
        Action<bool> again
    )
    {
        if (PayConfigManager.getPayConfig(payId) is not { } row)
        {
            UIManager.instance.showAlertTip(BuyFailed);
            return;
        }

        (ItemID currency, int price) =
            row.priceInCoin > 0 ? (ItemID.Coin, row.priceInCoin)
            : row.priceInDiamond >= 1 ? (ItemID.Diamond, row.priceInDiamond)
            : (ItemID.None, 0);

        // A row without a coin or diamond price is granted for nothing if it has no money price
        // either, or if force is set. For other rows force changes nothing.
        if (currency == ItemID.None && (force || row.priceInMoney <= 0))
        {
            grant(row, Paid.Nothing);
            return;
        }
        // Only the chosen currency is tried: with 500 coins, 30 diamonds and a money price,
        // refused coins lead straight to the money charge, not to the diamonds.
        if (currency != ItemID.None && ItemManager.instance.UseItem(currency, price))
        {
            grant(row, currency == ItemID.Coin ? Paid.Coins : Paid.Diamonds);
            return;
        }

        if (row.priceInMoney > 0)
        {
            PaymentManager.instance.StartBuyItem(-1, (int)ItemID.Physical, chargeCount, (success, _, _) =>
            {
                if (success)
                    grant(row, Paid.Money);
                else
                    UIManager.instance.showAlertTip(BuyFailed);
            });
            return;
        }

        // Reached only when UseItem refused a coin or diamond price and the row has no money
        // price, so currency is never None here. The retry still has to pay the full price through
        // UseItem.
        ModelLevelUIController.ModelLevelImpl!.BuyPermanentPhysical(currency, row.priceInLess, bought =>
        {
            if (bought)
                again(true);
            else
                UIManager.instance.showAlertTip(BuyFailed);
        });
    }

    private static void GrantRefill(PayConfigItem row, Paid paid)
    {
        int points = ModelLevelConfig.physicAdd;
        // Adding the points after a money payment would credit the refill twice.
        if (paid != Paid.Money)
            Levels.buyPhysical(points);
        UIManager.instance.showAlertTip(
            paid switch
            {
                Paid.Coins =>
                    $"消耗{NumberText.Of(row.priceInCoin)}金币，体力增加{NumberText.Of(points)}点！",
                Paid.Diamonds =>
                    $"消耗{NumberText.Of(row.priceInDiamond)}钻石，体力增加{NumberText.Of(points)}点！",
                _ => $"体力值增加{NumberText.Of(points)}点",
            }
        );
        ReportSpending("体力值", points, row, paid);
    }

    private static void GrantPermanent(PayConfigItem row, Paid paid)
    {
        Levels.buyPermanent();
        UIManager.instance.HidePanel(PanelName, isDestroy: false);
        UIManager.instance.showAlertTip("恭喜！已经购买了永久体力！");
        instance?.StopCount();
        ReportSpending("无限体力值", 1, row, paid);
    }

    /// <summary>Tells the platform what coins or diamonds bought.</summary>
    private static void ReportSpending(string name, int number, PayConfigItem row, Paid paid)
    {
        // Free and money grants report nothing, nor does any grant while there is no SDK instance.
        SDKInstance? sdk = SDKManager.instance.OrNull()?.sdkInstance;
        if (paid == Paid.Coins)
            sdk?.buy(name, number, "coin", row.priceInCoin);
        else if (paid == Paid.Diamonds)
            sdk?.buy(name, number, "diamond", row.priceInDiamond);
    }
}
