/*
 * Runs the whole game host and checks the models inside the skill previews: that their clips keep
 * moving, and that a hero sits properly on each mount. Both tests let the host run for 120 frames,
 * then ask the SkillPreviewManager instance for one preview after another and step the world while
 * each is up. Findings are collected as text and asserted empty at the end, so one run names every
 * model at fault.
 */
using LaneRunner.Common;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Screens;

public sealed class SkillPreviewMotionTests
{
    private const float Step = 1f / 60f;
    /// <summary>
    /// Six seconds of frames at the step above, spent on each item.
    /// </summary>
    private const int CycleFrames = 6 * 60;

    /// <summary>A clip that stands at one point this long has been started again in every frame.</summary>
    private const int FrozenFrames = 30;

    [Fact]
    public void No_model_of_a_skill_preview_stands_frozen_in_one_pose()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            // A fixed seed keeps random choices the same from run to run.
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(Step);
            // Reads the item ids from the resource paths, so a newly registered preview is covered
            // without a list here. What follows the prefix must be a number, or Value throws.
            int[] items =
            [
                .. game
                    .World.Options.Resources.Entries.Where(entry =>
                        entry.Path.StartsWith(SkillPreviewManager.TemplatePrefix, StringComparison.Ordinal)
                    )
                    .Select(entry =>
                        NumberText.ToInt(entry.Path[SkillPreviewManager.TemplatePrefix.Length..])!.Value
                    ),
            ];
            // Without any items the loop below would check nothing and the test would pass.
            Assert.NotEmpty(items);

            List<string> frozen = [];
            foreach (int item in items)
            {
                SkillPreviewControl preview = SkillPreviewManager.instance!.ShowSkillPreview(item)!;
                Dictionary<Animator, (string? State, float Time, int Frames)> last = [];
                for (int frame = 0; frame < CycleFrames; frame++)
                {
                    game.World.Step(Step);
                    // Looked up anew in each frame, so animators that appear during the preview
                    // are followed too.
                    foreach (Animator animator in preview.Owner.GetAllInChildren<Animator>())
                    {
                        (string? state, float time) = (animator.State?.Name, animator.NormalizedTime);
                        // Counts frames in which neither the state nor the time has changed; a
                        // first sighting or a change gives 0. The times are compared exactly,
                        // since even a slow clip moves on a little.
                        int still =
                            last.TryGetValue(animator, out var seen)
                            && seen.State == state
                            && seen.Time == time
                                ? seen.Frames + 1
                                : 0;
                        last[animator] = (state, time, still);
                        // Equality, not at least, so one standstill is reported once: a pose first
                        // seen in frame 10 is reported in frame 40 and not again in 41.
                        if (still == FrozenFrames)
                            frozen.Add($"{item}: {animator.Owner.Name} in {state} at {frame * Step:0.0} s");
                    }
                }
            }

            Assert.Empty(frozen);
        });
    }

    [Fact]
    public void A_mount_s_preview_seats_the_hero_in_its_saddle_at_the_scale_that_a_run_gives_the_pair()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(Step);

            List<string> faults = [];
            foreach (int index in Enumerable.Range(0, CompanionModels.Mounts.Length))
            {
                // Mount ids follow one another from Rider_Start in the order of the Mounts table,
                // so index 2 is Rider_Start + 2.
                int mount = (int)ItemIDCustom.Rider_Start + index;
                SkillPreviewControl preview = SkillPreviewManager.instance!.ShowSkillPreview(mount)!;
                // Half a second for the models to load and the hero to be seated before the
                // hierarchy is read.
                for (int frame = 0; frame < 30; frame++)
                    game.World.Step(Step);

                SceneObject rider = preview.roleModel!.m_model!;
                SceneObject ridden = preview.otherModel!.m_model!;
                string? bone = ridden.GetInChildren<DriverModelController>()?.driverBoneName;
                // The name alone is not enough: a bone of the same name could belong to another
                // model, and with no controller and no parent both names are null and equal. The
                // second check catches both cases.
                if (rider.Parent?.Name != bone || !rider.IsWithin(ridden))
                    faults.Add($"{mount}: the hero is under {rider.Parent?.Name}, not the saddle {bone}");
                // In a run the hero and the mount are both at the world's scale.
                if (MathF.Abs(rider.WorldScale.Y / ridden.WorldScale.Y - 1) > 0.01f)
                    faults.Add(
                        $"{mount}: the hero is {rider.WorldScale.Y / ridden.WorldScale.Y:0.00} of the mount's scale"
                    );
            }

            Assert.Empty(faults);
        });
    }
}
