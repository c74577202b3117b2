using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest;

/// <summary>
/// Tells the HUD, through the facade as the game does, of what a road doesn't bring yet, so that its overlays
/// can be looked at.
/// </summary>
internal static class HudNews
{
    private const int EndlessMode = 2;
    private const int Mount = 930;
    private const int Wings = 2500;

    public static readonly string[] Kinds =
    [
        "boss",
        "debuff",
        "charge",
        "fade",
        "bullets",
        "mount",
        "cooldown",
    ];

    public static void Tell(Driver driver, string kind)
    {
        if (WexoUIInterface.instance.OrNull() is not { } facade || GameUI.instance.OrNull() is not { } hud)
            throw new PlaytestException("There is no HUD to tell.");

        switch (kind)
        {
            case "boss":
                // A boss's panel shows in the endless road, or in a level whose goal is a boss.
                GameDataManager.setVal(G_DataType.Game_Mode, EndlessMode);
                facade.GameUI_RefreshBossState(600, 95, 1);
                driver.Wait(2.8f);
                facade.GameUI_RefreshBossState(150, 81, -1);
                facade.GameUI_ShowDamageToBoss(40);
                break;
            case "debuff":
                facade.GameUI_DebuffCountDown(1, 1, 25, 40, 100);
                driver.Wait(3.5f);
                facade.GameUI_PickUpDecDebuffItem(15, PlayerControl.Instance.Owner.Position);
                facade.GameUI_RefreshDebuff(24, 25, false);
                break;
            case "charge":
                facade.GameUI_StartTorvid();
                break;
            case "fade":
                facade.PlayFadeSceneEffect(1.2f);
                break;
            case "bullets":
                facade.GameUI_RefreshBulletState(1, 8, true);
                facade.GameUI_RefreshBulletState(1, 5, false);
                break;
            case "mount":
                facade.PlayGetRiderUIEffect(Mount + 1, 2);
                break;
            case "cooldown":
                Equip(hud);
                break;
            default:
                throw new PlaytestException($"The HUD hears of: {string.Join(", ", Kinds)}.");
        }
        driver.Step();
    }

    /// <summary>A mount and wings, whose buttons then cool down, and enough levels passed for the pet's offer.</summary>
    private static void Equip(GameUI hud)
    {
        ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
        ItemManager.instance.AddItem(Mount, 1);
        ItemManager.instance.AddItem(Wings, 1);
        RiderManager.instance!.curRiderId = Mount;
        FlyEquipmentManager.instance.CurFlyEquipment = Wings;
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
        hud.CheckIsShowFlySkillButton();
        hud.SkillCd.init(-1);
        hud.OnFlyEquipmentSkillEnd();
    }
}
