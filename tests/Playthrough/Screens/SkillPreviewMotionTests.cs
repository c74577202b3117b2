using LaneRunner.Engine.Animation;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Screens;

public sealed class SkillPreviewMotionTests
{
    private const float Step = 1f / 60f;
    private const int CycleFrames = 6 * 60;

    /// <summary>A clip that stands at one point this long has been started again in every frame.</summary>
    private const int FrozenFrames = 30;

    [Fact]
    public void No_model_of_a_skill_preview_stands_frozen_in_one_pose()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(Step);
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
            Assert.NotEmpty(items);

            List<string> frozen = [];
            foreach (int item in items)
            {
                SkillPreviewControl preview = SkillPreviewManager.instance!.ShowSkillPreview(item)!;
                Dictionary<Animator, (string? State, float Time, int Frames)> last = [];
                for (int frame = 0; frame < CycleFrames; frame++)
                {
                    game.World.Step(Step);
                    foreach (Animator animator in preview.Owner.GetAllInChildren<Animator>())
                    {
                        (string? state, float time) = (animator.State?.Name, animator.NormalizedTime);
                        int still =
                            last.TryGetValue(animator, out var seen)
                            && seen.State == state
                            && seen.Time == time
                                ? seen.Frames + 1
                                : 0;
                        last[animator] = (state, time, still);
                        if (still == FrozenFrames)
                            frozen.Add($"{item}: {animator.Owner.Name} in {state} at {frame * Step:0.0} s");
                    }
                }
            }

            Assert.Empty(frozen);
        });
    }
}
