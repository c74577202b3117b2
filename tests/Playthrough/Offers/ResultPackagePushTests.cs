using LaneRunner.Common;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest;

namespace LaneRunner.Playthrough.Offers;

/// <summary>
/// A lost first level may offer the pet package on its result: the package's picture stands in the result's offer,
/// and a second later its full offer opens over the result. Turned down, the offer flies back and the picture
/// shakes; bought from the picture's own button, the result's offer goes away.
/// </summary>
public sealed class ResultPackagePushTests
{
    private const int FirstLevel = 1;
    private const int MostResults = 40;
    private const string Offer = "Offer/Push";

    [Fact]
    public void A_lost_level_s_package_offer_opens_shakes_when_turned_down_and_goes_once_it_is_bought() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            GameProbe.CloseShownPanels();
            PushComponent push = ShowResultsUntilThePackage(menus);
            // A launch opens two full offers at most; the results before this one may have used them on pets.
            Assert.True(push.isPreparingPush, "no full offer was left for the package");
            Assert.Equal((int)ItemIDCustom.PetPackage, push.shake.curPackageId);
            Assert.False(push.m_model.Owner.IsActiveSelf);

            // The full offer comes up by itself once the result has stood a moment.
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.PackagePushUI), 3);
            menus.World.Wait(1);
            menus.Tap("MainPushArea/Close");
            menus.World.WaitUntil(() => !Menus.Menus.IsShown(UIPanelNames.PackagePushUI), 3);
            menus.World.Step(6);
            float tilt = MathF.Abs(push.shake.Owner.LocalRotation.Z);
            menus.World.Wait(1);
            Assert.True(tilt > 0.01f, "the turned-down package's picture does not shake");
            Assert.Equal(0f, push.shake.Owner.LocalRotation.Z, tolerance: 0.001f);
            Assert.True(push.Owner.IsActive);
            Assert.Equal(0, ItemManager.instance.GetItem((int)ItemIDCustom.PetPackage).Count);

            // The picture's own button opens the offer again, and buying it there leaves nothing to offer.
            menus.Platform.Preset = DialogChoice.Accept;
            menus.Tap(Offer + "/Buy");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.PackagePushUI), 3);
            menus.World.Wait(1);
            menus.Tap("BuyArea2/Get All");
            menus.World.WaitUntil(() => !Menus.Menus.IsShown(UIPanelNames.PackagePushUI), 5);
            menus.World.Wait(1);

            Assert.Equal(1, ItemManager.instance.GetItem((int)ItemIDCustom.PetPackage).Count);
            Assert.False(push.Owner.IsActive);
            Assert.True(Menus.Menus.IsShown(UIPanelNames.LevelFailedUI));
        });

    /// <summary>Fails level 1 again and again until its result offers a package rather than a pet.</summary>
    private static PushComponent ShowResultsUntilThePackage(Menus.Menus menus)
    {
        string failed = UIPanelNames.LevelFailedUI;
        for (int shown = 0; shown < MostResults; shown++)
        {
            GameDataManager.setVal(G_DataType.Game_Level, FirstLevel);
            ModelLevelManager.Instance.CurLevelID = FirstLevel;
            UIManager.instance.ShowPanel(failed, 0);
            menus.World.Step(2);
            PushComponent push = LevelFailedUI.instance!.pushComponent;
            if (push.Owner.IsActive && push.packageImage.Owner.IsActiveSelf)
                return push;
            menus.World.Wait(2);
            UIManager.instance.HidePanel(failed, isDestroy: true);
            GameProbe.CloseShownPanels();
        }
        Assert.Fail($"no result of level {FirstLevel} offered a package in {MostResults} tries");
        return null;
    }
}
