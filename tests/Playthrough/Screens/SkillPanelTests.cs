/*
 * Checks what the skill panels show for a pet, a mount and a weapon, and how the preview behind
 * them comes and goes. Each test makes a ScreenRig for catalogues, layouts and world, and those
 * that open the skill card or a preview then call Previews to put up a SkillPreviewManager with a
 * backdrop and a holder. Preview models exist only where a test also calls SkillPreviews.Register,
 * so leaving that call out is how the case without a preview is made.
 */
using LaneRunner.Content.Models.Previews;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Screens;

public sealed class SkillPanelTests
{
    /// <summary>
    /// Item ids, shown in these tests as PET, RIDER and WEAPON in this order. The number 930 also
    /// stands in an expected log message, so the two must change together.
    /// </summary>
    private const int Bumble = 31;
    private const int Bramble = 930;
    private const int Popgun = 1100;

    [Fact]
    public void An_item_without_a_preview_still_has_its_skill_explained() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SkillPreviewManager previews = Previews();

            SkillMessageShowUI.Show(Bramble, SkillShowType.RIDER);
            SkillMessageShowUI panel = SkillMessageShowUI.instance!;

            Assert.Null(panel.skillPreviewControl);
            Assert.False(previews.objSceneBG.IsActiveSelf);
            // The texts are checked although no preview exists, which shows that the explanation
            // does not depend on one.
            Assert.StartsWith("Lvl.1", panel.SkillLevel.Text, StringComparison.Ordinal);
            Assert.EndsWith("秒", panel.SkillCdTime.Text, StringComparison.Ordinal);
            Assert.True(rig.Logged("no preview of item 930"));
        });

    [Fact]
    public void A_second_preview_takes_the_place_of_the_first() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SkillPreviews.Register(rig.World.Resources);
            SkillPreviewManager previews = Previews();

            previews.ShowSkillPreview(Bumble);
            SkillPreviewControl second = previews.ShowSkillPreview(Popgun)!;
            rig.World.Step();

            // Single throws unless exactly one child is left, so this fails if the first preview
            // stays beside the second.
            Assert.Same(second.Owner, previews.transModelFather.Children.Single());
            Assert.True(previews.objSceneBG.IsActiveSelf);
        });

    [Fact]
    public void Closing_the_skill_panel_takes_its_preview_and_the_backdrop_away() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SkillPreviews.Register(rig.World.Resources);
            SkillPreviewManager previews = Previews();
            SkillMessageShowUI.Show(Bumble, SkillShowType.PET);
            rig.World.Step();
            // Makes sure that the backdrop was on, or finding it off after closing would prove
            // nothing.
            Assert.True(previews.objSceneBG.IsActiveSelf);

            SkillMessageShowUI.instance!.OnClose();
            // The children are counted after a frame has passed, so a removal that takes effect
            // during the step is included.
            rig.World.Step();

            Assert.Equal(
                (false, 0),
                (previews.objSceneBG.IsActiveSelf, previews.transModelFather.Children.Count)
            );
        });

    [Fact]
    public void A_weapon_shows_its_attack_and_no_level_duration_or_cooldown() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Previews();

            SkillMessageShowUI.Show(Popgun, SkillShowType.WEAPON);
            SkillMessageShowUI panel = SkillMessageShowUI.instance!;

            Assert.StartsWith("Unique skill :Attack +", panel.WeaponForceText.Text, StringComparison.Ordinal);
            // The second value is false as soon as one of the two buttons is active, so the
            // expected pair means that the area is hidden while at least one button shows.
            Assert.Equal(
                (false, false),
                (
                    panel.HideArea.IsActiveSelf,
                    panel.objOneKeyBtn.IsActiveSelf == false && panel.objBuyButton.IsActiveSelf == false
                )
            );
        });

    [Theory]
    [InlineData(Bramble, SkillShowType.RIDER)]
    [InlineData(Bumble, SkillShowType.PET)]
    [InlineData(Popgun, SkillShowType.WEAPON)]
    public void The_skill_card_names_each_thing_once(int item, SkillShowType kind) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Previews();

            SkillMessageShowUI.Show(item, kind);
            SkillMessageShowUI panel = SkillMessageShowUI.instance!;
            rig.World.Step();

            // Hidden labels are left out, so two labels may hold the same text as long as only one
            // shows. Both showing one name gives one distinct text out of two and fails.
            string[] shown =
            [
                .. new[] { panel.titleName, panel.SkillName }
                    .Where(label => label.Owner.IsActive)
                    .Select(label => label.Text),
            ];
            Assert.Equal(shown.Distinct().Count(), shown.Length);
            // Compares by text, so the name may be carried by either label, but it must be visible
            // somewhere.
            Assert.Contains(panel.SkillName.Text, shown);
        });

    [Fact]
    public void A_skill_with_fewer_than_two_pictures_shows_those_it_names() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SkillV2 skill = SkillConfigManager.getSkill(1);
            // Changes the loaded skill itself and must come before the panel opens. One name where
            // two are expected leaves the second picture without a source.
            skill.skillPreviewImagesStr = "coin";
            // The panel is opened by path alone, so this static field tells it which skill to
            // show.
            SkillPreviewUI.previewSkillId = skill.skillID;

            SkillPreviewUI panel = rig.Open<SkillPreviewUI>(UIPanelNames.SkillPreviewUI);
            rig.World.Step();

            Assert.Equal(
                (true, false),
                (panel.SkillPreviewImage1.Owner.IsActiveSelf, panel.SkillPreviewImage2.Owner.IsActiveSelf)
            );
            Assert.True(rig.Logged("names 1 of its two pictures"));
            Assert.Equal("Flick dashes ahead at full speed.", panel.SkillDescriptionText.Text);
        });

    /// <summary>
    /// Some callers ignore the result: adding the component is what they need, so that the panel
    /// finds a manager.
    /// </summary>
    private static SkillPreviewManager Previews()
    {
        var owner = new SceneObject("Previews");
        owner.Add<CanvasRect>();
        var backdrop = new SceneObject("Backdrop", owner);
        // Starts hidden, so a test that finds it active knows that a preview switched it on.
        backdrop.SetActive(false);
        var holder = new SceneObject("Holder", owner);
        holder.Add<CanvasRect>();
        // The fields are filled in before the component is added, so it never runs without its
        // backdrop and holder.
        return owner.Add(new SkillPreviewManager { objSceneBG = backdrop, transModelFather = holder });
    }
}
