using LaneRunner.Common;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

// The glider's offer that the first level's flight leaves on the HUD as it lands the runner before the end.
public sealed class FlyOfferEntranceTests
{
    /// <summary>Enough passed levels for the HUD to offer a mount.</summary>
    private const int PassedLevels = 4;

    [Fact]
    public void A_mount_s_shop_opened_in_the_glider_offer_s_entrance_gives_the_offer_back_whole_in_its_place() =>
        Isolated.Run(() =>
        {
            // A replay of the first level, past its lessons, by a player who has come far enough to be offered a mount.
            using var run = new LiveRun(level: 1, beforeStart: () =>
            {
                ItemManager.instance.AddItem((int)ItemID.GameLevel, PassedLevels);
                Preferences.SetInt(TutorialManager.SavedKey, 0);
            });
            GameUI hud = Hud!;
            Assert.False(TutorialManager.instance.isTutorial);
            Assert.False(hud.objPushFlyBtn.IsActive, "the first level offers no glider on its way");
            Assert.True(hud.objPushRiderBtn.IsActive, "the mount is on offer");

            run.PilotUntil(() => hud.objPushFlyBtn.IsActive, 180);
            // A quarter of a second into the entrance: the glider's offer still grows in the middle of the screen.
            run.Step(15);
            float grownTo = hud.objPushFlyBtn.LocalScale.X;
            run.Tap("RiderOffer/Offer");
            bool shopOverRun = RiderUI.instance.OrNull() is { Owner.IsActive: true } && !hud.Owner.IsActive;
            run.Wait(2).Tap("Close").Step(2);

            Assert.InRange(grownTo, 0.05f, 0.95f);
            Assert.True(shopOverRun, "the mount's shop stands over the run in the HUD's place");
            Assert.True(hud.Owner.IsActive, "closing the shop brings the HUD back");
            Assert.True(hud.objPushFlyBtn.IsActive);
            Assert.Equal(Vector3.One, hud.objPushFlyBtn.LocalScale);
            Assert.Equal(hud.m_PushFlyBtnPos, hud.objPushFlyBtn.LocalPosition);

            run.Tap("FlyOffer/Offer").Step(5);
            Assert.True(
                FlyEquipmentUI.instance.OrNull() is { Owner.IsActive: true },
                "the offer opens the glider's shop"
            );
        });
}
