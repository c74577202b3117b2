/*
 * Pilots a runner over the cloud scheme of the mountain pass, once on a course of that piece alone
 * and once within a level, and watches where the fog starts. A smaller FogStart means thicker fog,
 * so both tests take the theme's own value first and wait for the fog to drop below it.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Mountain;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Roads;

/// <summary>On the high pass of the cloud scheme, the road climbs into the clouds at the crest, and stays in them.</summary>
public sealed class CloudLineTests
{
    /// <summary>The fog that the cloud line thickens to.</summary>
    private const float ThickFogStart = 50;

    [Fact]
    public void Past_the_crest_the_fog_thickens_from_the_themes_own_and_hides_the_sky_in_the_horizons_colour() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Mountain,
                    Pace.Medium.Usual,
                    new PieceCode(4, PassRoads.CloudScheme, DecorationId: 1)
                )
            );
            Atmosphere air = Atmosphere.Current!;
            Camera lens = Camera.Main!;
            float themeFogStart = air.FogStart;
            Assert.Equal(CameraClear.Sky, lens.Clear);

            float clearest = themeFogStart;
            run.PilotWhile(() => air.FogStart >= themeFogStart, atMostSeconds: 30);
            // Measured from the start of the ground piece, so the result can be held against a
            // position within the pass.
            float thickenedAt = run.Position.Z - run.Ground.Owner.Position.Z;
            // The condition also records the largest FogStart seen, which shows below that the fog
            // never cleared beyond the theme's own while it thickened.
            run.PilotWhile(
                () =>
                {
                    clearest = MathF.Max(clearest, air.FogStart);
                    return air.FogStart > ThickFogStart;
                },
                atMostSeconds: 3
            );
            // Four more seconds of running, so the checks below show that the clouds stay and were
            // not just passed through.
            run.Pilot(4);

            // At the crest, the pass's 128th unit, where the clouds bank up on the verges.
            Assert.InRange(thickenedAt, 124, 134);
            Assert.Equal(themeFogStart, clearest);
            Assert.True(air.IsFogOn && air.FogStart <= ThickFogStart, $"the fog starts at {air.FogStart}");
            Assert.Equal(Theme.Mountain.Horizon, air.FogColor);
            Assert.Equal(CameraClear.Color, lens.Clear);
            Assert.Equal(Theme.Mountain.Horizon, lens.BackgroundColor);
            Assert.False(SkyboxCtrl.instance.skyBoxParent.IsActiveSelf);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void The_berry_pass_level_climbs_into_the_clouds_before_it_ends() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(24);
            LevelModelManager goals = LevelModelManager.Instance!;
            Atmosphere air = Atmosphere.Current!;
            float themeFogStart = air.FogStart;

            // Stops at whichever comes first, the thicker fog or the end of the level, so goals
            // that are still open prove that the fog came first.
            run.PilotWhile(() => air.FogStart >= themeFogStart && !goals.isComplete, atMostSeconds: 180);

            Assert.False(goals.isComplete);
            // The ground underfoot must be the cloud scheme itself, which ties the thicker fog to
            // that piece.
            Assert.Equal(
                (Theme.Mountain.Number, PassRoads.CloudScheme),
                (run.Ground.sceneID, run.Ground.obstacleID)
            );
            Assert.Equal(0, run.Deaths);
        });
}
