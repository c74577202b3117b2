using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest.Checking;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>
/// Every page of the catalogue screens fits its texts, the skills' descriptions from the tables among them, which no
/// sample holds all of: turned by the arrows, for a new player and for one who owns everything.
/// </summary>
public sealed class CatalogueTextFitTests
{
    /// <summary>More than any catalogue holds, so that the arrows come round to the first page again.</summary>
    private const int Pages = 14;

    public static TheoryData<string, bool> Screens =>
        new()
        {
            { nameof(UIPanelNames.PetUI), false },
            { nameof(UIPanelNames.PetUI), true },
            { nameof(UIPanelNames.RiderUI), false },
            { nameof(UIPanelNames.RiderUI), true },
            { nameof(UIPanelNames.WeaponUI), false },
            { nameof(UIPanelNames.WeaponUI), true },
            { nameof(UIPanelNames.RoleUI), false },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_page_fits_its_texts(string screen, bool ownsAll) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            if (ownsAll)
                OwnEverything(rig);
            SceneObject panel = rig.Open<CanvasRect>(PathOf(screen)).Owner;
            HashSet<string> faults = [];
            for (int page = 0; page < Pages; page++)
            {
                foreach ((Label label, _) in OverlappingText.Shown(panel).Where(text => text.Label.Overflows))
                    faults.Add($"\"{label.PlainText}\" ({label.Owner.Path})");
                rig.Tap("arrow_right");
            }

            Assert.Empty(faults);
        });

    private static void OwnEverything(ScreenRig rig)
    {
        rig.Game.Pets.UnlockAllPet();
        rig.Game.Riders.UnLockAllRider();
        Weapons.UnLockAllWeapon();
        Give(Coin, 10_000_000);
        Give(Diamond, 100_000);
        rig.World.Step();
    }

    private static string PathOf(string screen) =>
        screen switch
        {
            nameof(UIPanelNames.RiderUI) => UIPanelNames.RiderUI,
            nameof(UIPanelNames.PetUI) => UIPanelNames.PetUI,
            nameof(UIPanelNames.WeaponUI) => UIPanelNames.WeaponUI,
            _ => UIPanelNames.RoleUI,
        };
}
