namespace LaneRunner.Game.UI.Run;

// Paying for a resurrection: free twice per installation, then by VIP, by a resurrection item, and at last
// by diamonds, whose price grows with each resurrection that was paid for with them.
public sealed partial class WexoUIInterface
{
    private const string FreeResurrections = "free_resurrect_count";
    private const int FreeResurrectionsPerInstallation = 2;
    private const int DiamondsPerResurrection = 5;
    private const int DefaultResurrectMax = 50;
    private const int ResurrectPurchase = 34;
    private const int SmallDiamondPack = 70;
    private const int LargeDiamondPack = 140;

    /// <summary>Resurrections of this run that were free, VIP or paid with a resurrection item.</summary>
    public int vipResurrectCount;

    public bool CanFreeResurrect() =>
        PlayerUtils.GetInt(FreeResurrections) < FreeResurrectionsPerInstallation;

    /// <summary>
    /// The diamonds for the next resurrection: 5 for each of the run's resurrections not otherwise paid for,
    /// and never less than 5, up to the server's maximum.
    /// </summary>
    public int getResurrectCost()
    {
        int unpaid = GameDataManager.getVali(G_DataType.Resurrect_Count) + 1 - vipResurrectCount;
        return Math.Min(
            Math.Max(unpaid, 1) * DiamondsPerResurrection,
            DataController.instance.GetResurrectMax(DefaultResurrectMax)
        );
    }

    /// <summary>Pays for a resurrection and resurrects, or starts buying diamonds.</summary>
    public void PayPlayerResurrection(bool force)
    {
        BuyDiamondUI.Hide();
        if (CanFreeResurrect())
        {
            vipResurrectCount++;
            PlayerResurrection();
            PlayerUtils.Save(FreeResurrections, PlayerUtils.GetInt(FreeResurrections) + 1);
            return;
        }
        if (VIPManager.canResurrect())
        {
            vipResurrectCount++;
            PlayerResurrection();
            VIPManager.AddResurrectd();
            return;
        }
        ItemManager items = ItemManager.instance;
        if (items.UseItem(ItemID.Resurrect, 1))
        {
            vipResurrectCount++;
            PlayerResurrection();
            return;
        }

        int cost = getResurrectCost();
        if (items.UseItem(ItemID.Diamond, cost))
            PlayerResurrection();
        else
            PaymentManager.instance.StartBuyItem(
                ResurrectPurchase,
                (int)ItemID.Diamond,
                cost <= SmallDiamondPack ? SmallDiamondPack : LargeDiamondPack
            );
    }

    /// <summary>Brings the player back once the resurrection is paid for or granted.</summary>
    public void PlayerResurrection()
    {
        UIManager panels = UIManager.instance;
        panels.HidePanel(UIPanelNames.ResurrectionUI, isDestroy: false);
        panels.ShowPanel(UIPanelNames.GameUI, 0);
        CallsManager calls = CallsManager.instance;
        calls.setCallReserveCount(calls.getCallsReserveCount() + 1);
        mInf.Resurrection();
    }
}
