using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest.Checking;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>
/// The catalogue screens keep a finger's room between their buttons on the page a new player meets, as the arrows
/// leave it, and after a change of the player's items redraws the page.
/// </summary>
public sealed class CatalogueButtonRoomTests
{
    private const int Coins = 2;

    public static TheoryData<string, int> Pages =>
        new()
        {
            // The mount that the trial table lends, with the trial beside its purchase.
            { nameof(UIPanelNames.RiderUI), 1 },
            // The pet that the trial table lends; its feeding is not the player's yet.
            { nameof(UIPanelNames.PetUI), 2 },
            { nameof(UIPanelNames.WeaponUI), 0 },
            { nameof(UIPanelNames.RoleUI), 0 },
        };

    [Theory]
    [MemberData(nameof(Pages))]
    public void No_two_buttons_crowd_each_other(string screen, int pages) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            LendFromTheTable();
            string path = PathOf(screen);
            SceneObject panel = rig.Open<CanvasRect>(path).Owner;
            for (int i = 0; i < pages; i++)
                rig.Tap("arrow_right");
            Assert.Empty(CrowdedButtons.ProblemsOf(panel));

            Give(Coins, 100);
            rig.World.Step();

            Assert.Empty(CrowdedButtons.ProblemsOf(panel));
        });

    [Fact]
    public void The_mount_on_trial_offer_shows_its_purchase_beside_the_trial() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            LendFromTheTable();
            RiderUI screen = rig.Open<RiderUI>(UIPanelNames.RiderUI);
            rig.Tap("arrow_right");

            Assert.True(screen.objTrialBtn.IsActive);
            Rect buy = screen.BuyButton.Rect.ScreenArea;
            Rect trial = screen.TrialButton.Rect.ScreenArea;
            Assert.True(buy.Max.X < trial.Min.X, $"the purchase {buy} reaches the trial {trial}");
        });

    private static void LendFromTheTable() => new SceneObject("Trials").Add<OnTrialManager>().Initialize();

    private static string PathOf(string screen) =>
        screen switch
        {
            nameof(UIPanelNames.RiderUI) => UIPanelNames.RiderUI,
            nameof(UIPanelNames.PetUI) => UIPanelNames.PetUI,
            nameof(UIPanelNames.WeaponUI) => UIPanelNames.WeaponUI,
            _ => UIPanelNames.RoleUI,
        };
}
