/*
 * Checks by taps that the hero in the skill preview holds the weapon of the page from which the
 * preview was opened. For two pages in turn it opens the preview, follows the weapon model to its
 * parent bone, notes the shown and the held id, then closes it and turns right.
 */
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The weapon screen's skill button shows the hero with the weapon on show in its hand, page by page.</summary>
public sealed class HeldWeaponPreviewTests
{
    private const string HandBone = "weaponParent";

    [Fact]
    public void The_skill_preview_of_each_weapon_puts_that_weapon_in_the_hero_s_hand() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            menus.Show(UIPanelNames.WeaponUI);
            List<(int Shown, int Held)> pages = [];

            for (int page = 0; page < 2; page++)
            {
                menus.Tap("Skill");
                menus.World.Wait(1);
                SkillPreviewControl preview = SkillMessageShowUI.instance!.skillPreviewControl!;
                UIModelHelper weapon = preview.otherModel!;
                SceneObject held = weapon.m_model!;
                SceneObject hero = preview.roleModel!.m_model!;

                // The name alone could match a bone of some other model, so the next check ties
                // this bone to the hero's own tree.
                Assert.Equal(HandBone, held.Parent!.Name);
                Assert.Contains(held.Parent, hero.Subtree());
                Assert.True(held.IsActive);
                pages.Add((WeaponUI.currentShowWeaponId, weapon.m_item!.itemId));

                menus.Tap("Close");
                menus.World.Wait(1);
                menus.Tap("arrow_right");
                menus.World.Wait(1);
            }

            Assert.All(pages, page => Assert.Equal(page.Shown, page.Held));
            // Rules out a preview that keeps one weapon while the pages turn.
            Assert.NotEqual(pages[0].Held, pages[1].Held);
        });
}
