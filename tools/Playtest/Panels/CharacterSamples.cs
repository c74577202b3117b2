/*
 * Pairs the paths of character, skill and dialog panels with actions that open them on fixed
 * sample ids. The actions are lambdas, so building the list touches no manager; the game's
 * singletons are read only when a sample's Show is called. PanelSamples joins these entries to its
 * own list.
 */
using LaneRunner.Common;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest.Panels;

/// <summary>The samples of the character and loadout screens and their dialogs.</summary>
internal static class CharacterSamples
{
    /// <summary>
    /// Ripple is looked up by item id to get its role attributes, while the ids for the companion,
    /// mount and weapon go straight to the skill panel with a matching SkillShowType.
    /// </summary>
    private const int Ripple = 101;
    private const int Ember = 32;
    private const int Popgun = 1100;
    private const int Shark = 930;
    private const int HeroPack = 122;

    /// <summary>
    /// A panel that comes more than once needs a Variant, since the sample's Name is built from
    /// path and variant: the skill message gives its bare path, then the path with \".Rider\" and
    /// with \".Weapon\".
    /// </summary>
    public static readonly PanelSample[] Entries =
    [
        new(UIPanelNames.FightPrepareUI, () => FightPrepareUI.Show(RoleManager.curRoleID, false)),
        new(UIPanelNames.SkillMessageShowUI, () => SkillMessageShowUI.Show(Ember, SkillShowType.PET)),
        new(
            UIPanelNames.SkillMessageShowUI,
            () => SkillMessageShowUI.Show(Shark, SkillShowType.RIDER),
            "Rider"
        ),
        new(
            UIPanelNames.SkillMessageShowUI,
            () => SkillMessageShowUI.Show(Popgun, SkillShowType.WEAPON),
            "Weapon"
        ),
        new(UIPanelNames.SkillPreviewUI, () =>
        {
            // ShowPanel takes no skill, so the id is left in a static field first, where the panel
            // can find it as it opens.
            SkillPreviewUI.previewSkillId = RoleManager.instance.getRoleAttrsByItemID(Ripple)!.m_SkillId;
            UIManager.instance.ShowPanel(UIPanelNames.SkillPreviewUI, 0);
        }),
        new(UIPanelNames.NeedBuyRoleDialogUI, () =>
        {
            // One pay config id gives both the price text in the question and the id handed to the
            // dialog, so the two can't disagree.
            int price = RoleManager.instance.getRoleAttrsByItemID(Ripple)!.getPayConfigIDUnlock();
            string text = DataController.GetAnnotateText(PayConfigManager.getPayConfig(price), simple: true);
            QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
                UIManager.instance,
                $"Ripple locked,cost {text} to unlock this?",
                _ => { },
                price
            );
        }),
        new(UIPanelNames.BuyPackageDialogUI, () =>
            NeedToBuyRoleDialog.ShowPackageDialog(
                ItemManager.instance.GetItem(HeroPack).name + "\n purchase to get unlock all roles",
                _ => { },
                HeroPack,
                -1
            )
        ),
        new(UIPanelNames.RoleDialogUI_Guid, () =>
        {
            // It pauses the run that it speaks in.
            if (WexoUIInterface.instance?.mInf is null)
                new SceneObject(nameof(WexoUIInterface))
                    .Add<WexoUIInterface>()
                    .SetUIInterface(new TestUIInterface());
            RoleDialogUI_Guid.ShowRoleDialog("Watch the logs on this stretch!#Jump early, land soft.", null);
        }),
        new(UIPanelNames.RoleDialogUI_PushUI, () =>
            RoleDialogUI_PushUI.ShowRoleDialog(
                "My new friend could help us here.#Shall we go and meet it?#MainUI",
                null
            )
        ),
    ];
}
