/*
 * Plays SkillPreviewControl's timed entries against an animator and reads the parameters they set.
 * Two entries share the same time and differ in their Loop setting, so one run shows both what
 * fires in the first cycle and what fires again after resetTime.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Game.Tests.Meta;

public sealed class SkillPreviewTimelineTests
{
    /// <summary>
    /// With a reset time of 0 the timeline does not start over, so even the repeating entry stays
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(0, 0)]
    public void An_entry_fires_at_its_time_in_each_cycle_unless_it_is_marked_for_the_first_cycle_only(
        float resetTime,
        float secondLap
    ) =>
        MetaRig.Run(world =>
        {
            AnimatorGraph graph = new AnimatorGraph("Preview").Parameter("Once").Parameter("Every");
            graph.State("Idle", new Clip("Idle", 1, ClipWrap.Loop));
            var actor = new SceneObject("Actor");
            Animator animator = actor.Add(new Animator { Graph = graph });
            new SceneObject("Preview").Add(
                new SkillPreviewControl
                {
                    resetTime = resetTime,
                    datas =
                    [
                        new()
                        {
                            time = 2,
                            target = actor,
                            tparm = parmType.Integer,
                            parmName = "Once",
                            parmValue = "5",
                            Loop = false,
                        },
                        new()
                        {
                            time = 2,
                            target = actor,
                            tparm = parmType.Bool,
                            parmName = "Every",
                            parmValue = "TRUE",
                        },
                    ],
                }
            );

            // At about sixty steps a second, 114 steps end just before the two-second mark and 12
            // more pass it.
            world.Step(114);
            Assert.Equal((0, 0), (animator.ValueOf("Once"), animator.ValueOf("Every")));
            world.Step(12);
            Assert.Equal((5, 1), (animator.ValueOf("Once"), animator.ValueOf("Every")));

            // Clearing both values means that anything seen later comes from a second firing.
            // After 600 more steps the clock stands near 12.1 seconds, just past the second
            // cycle's mark at 10 + 2.
            animator.Set("Once", 0f);
            animator.Set("Every", 0f);
            world.Step(600);

            Assert.Equal((0, secondLap), (animator.ValueOf("Once"), animator.ValueOf("Every")));
        });
}
