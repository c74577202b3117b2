using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;

namespace LaneRunner.Playthrough.LevelMode;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>The energy shop that the level map's energy counter opens: a refill for diamonds, and unlimited energy.</summary>
public sealed class EnergyShopPlayTests
{
    private const int RefillDiamonds = 10;

    /// <summary>What the refill's row says to buy when the diamonds fall short.</summary>
    private const int BoughtDiamonds = 70;

    [Fact]
    public void The_counter_opens_the_shop_whose_refill_takes_diamonds_and_whose_unlimited_energy_is_bought_with_money() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            SetEnergy(40);
            ItemManager.instance.AddItem(ItemID.Diamond, RefillDiamonds + 3 - Diamonds());
            UIMapManager.instance!.ShowMap();
            menus.World.Step(60);

            menus.Tap("Energy");
            Assert.True(Menus.IsShown(UI_ModelLeveBuyPhysicalPanel.PanelName));
            menus.World.Step(70);
            Assert.Equal("40/100", Shop().label.Text);
            // The refill is priced in diamonds, and its price says so.
            Assert.Same(ImageUtil.GetSprite("diamond"), Shop().spBuyPhysicalPrice!.Sprite);

            menus.Tap("Refill/Buy");
            menus.World.Step(70);
            Assert.Equal((50, 3), (PhysicalSystem.Instance.getPhysicalPoint(), Diamonds()));
            Assert.Equal("50/100", Shop().label.Text);
            Assert.Contains("消耗10钻石，体力增加10点！", Menus.Tips());

            // Three diamonds buy no refill: the store sells the missing diamonds first, and then the refill is had.
            menus.Tap("Refill/Buy");
            menus.World.Step(10);
            Assert.NotNull(menus.World.World.Modal);
            Assert.Equal((50, 3), (PhysicalSystem.Instance.getPhysicalPoint(), Diamonds()));
            menus.Platform.Preset = DialogChoice.Accept;
            Settle(menus);
            Assert.Equal(
                (60, 3 + BoughtDiamonds - RefillDiamonds),
                (PhysicalSystem.Instance.getPhysicalPoint(), Diamonds())
            );

            menus.Tap("Unlimited/Buy");
            Settle(menus);

            Assert.True(PhysicalSystem.Instance.isPermanent());
            Assert.Equal(PhysicalSystem.Physical_Limit, PhysicalSystem.Instance.getPhysicalPoint());
            Assert.False(Menus.IsShown(UI_ModelLeveBuyPhysicalPanel.PanelName));
            Assert.Contains("恭喜！已经购买了永久体力！", Menus.Tips());
            Assert.Equal(3 + BoughtDiamonds - RefillDiamonds, Diamonds());
            // The map's counter stops counting down and tells that energy no longer runs out.
            menus.World.Step(70);
            Assert.Equal(ConstType.PERMANENT_PHYSICAL, EnergyCount().Text);
        });

    private static UI_ModelLeveBuyPhysicalPanel Shop() => UI_ModelLeveBuyPhysicalPanel.instance!;

    private static int Diamonds() => ItemManager.instance.GetItem(ItemID.Diamond).Count;

    private static Label EnergyCount() =>
        UIManager
            .instance.UIRoot.GetAllInChildren<UI_Physical>()
            .First(gauge => gauge.Owner.IsActive)
            .physicalPoint;

    private static void Settle(Menus menus) =>
        menus.World.Step(5).WaitUntil(() => menus.World.World.Modal == null, 5).Step(10);

    private static void SetEnergy(int points)
    {
        PhysicalSystem energy = PhysicalSystem.Instance;
        energy.addPhysicalNumber(points - energy.getPhysicalPoint());
    }
}
