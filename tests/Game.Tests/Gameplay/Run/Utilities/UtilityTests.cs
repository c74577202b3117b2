/*
 * Checks the run's small helpers for easing, rotation splines, aiming, reflection and number lists
 * against values that can be worked out by hand. Two classes are called MathUtils, so aliases tell
 * them apart.
 */
using MathUtils = LaneRunner.Game.Gameplay.Run.MathUtils;
using SceneMaths = LaneRunner.Game.Gameplay.SceneScripts.MathUtils;

namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(0f, 0.3f, 0.7f, 0f)]
    [InlineData(0.5f, 0.3f, 0.7f, 0.5f)]
    [InlineData(1f, 0.2f, 0.4f, 1f)]
    [InlineData(1f, 0f, 1f, 1f)]
    public void Easing_runs_from_zero_to_one(float t, float easeIn, float easeOut, float expected) =>
        Assert.Equal(expected, MathUtils.Ease(t, easeIn, easeOut), 4);

    [Fact]
    public void A_steady_turn_stays_steady_through_the_rotation_spline()
    {
        Quaternion from = MathUtils.GetSquadIntermediate(Yaw(0), Yaw(30), Yaw(60));
        Quaternion to = MathUtils.GetSquadIntermediate(Yaw(30), Yaw(60), Yaw(90));

        // A third of the way from 30 to 60 degrees is 40 when the turn keeps an even pace.
        Assert.Equal(40f, MathUtils.GetQuatSquad(1f / 3f, Yaw(30), Yaw(60), from, to).EulerAngles.Y, 1);

        static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);
    }

    [Fact]
    public void A_shot_leads_a_target_that_it_can_catch()
    {
        var (target, velocity) = (new Vector3(0, 0, 4), new Vector3(3, 0, 0));

        // After one second the target is at (3, 0, 4), which is 5 away, just what a shot of speed
        // 5 covers. At speed 2 the shot is slower than the target and never meets it.
        Assert.True(SceneMaths.CalculateIntersection(Vector3.Zero, target, velocity, 5f, out Vector3 aim));
        Tracks.AssertNear(new(3, 0, 4), aim);
        Assert.False(SceneMaths.CalculateIntersection(Vector3.Zero, target, velocity, 2f, out aim));
    }

    [Fact]
    public void A_reflection_mirrors_in_its_plane()
    {
        Matrix mirror = SceneMaths.CalculateReflectionMatrix(
            SceneMaths.PlaneEquation(Vector3.Up, Vector3.Up * 2f)
        );

        // The plane lies at height 2, so a height of 5 goes to 2 * 2 - 5 = -1.
        Tracks.AssertNear(new(1, -1, 3), mirror.TransformPoint(new(1, 5, 3)));
    }

    [Fact]
    public void A_list_in_text_skips_gaps_and_marks_unknowns() =>
        Assert.Equal([1, -1, 3, 0], Utils.ParseStringToIntList(" 1, ?,,3,x", ','));
}
