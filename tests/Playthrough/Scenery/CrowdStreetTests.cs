using LaneRunner.Common;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Scenery;

/// <summary>The town's festival street, by autopilot: the crowds behind the kerbs come to life as the runner passes.</summary>
public sealed class CrowdStreetTests
{
    [Fact]
    public void The_onlookers_cheer_face_the_runner_and_the_cannons_fire_as_he_passes() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Town,
                    Pace.Medium.Fastest,
                    new PieceCode(ParadeRoads.FestivalId, 2, DecorationId: 1)
                )
            );
            HashSet<int> cheers = [];
            HashSet<Texture?> mouths = [];
            HashSet<ParticleSystemControl> confetti = [];
            bool facing = false;
            Ground? festival = null;
            run.PilotWhile(
                () =>
                {
                    foreach (HumansAnims figure in Scenes.FindAll<HumansAnims>())
                        cheers.Add(figure.PlayID);
                    foreach (HumanFace face in Scenes.FindAll<HumanFace>())
                        mouths.Add(face.Mat.SecondDecal);
                    confetti.UnionWith(Scenes.FindAll<ParticleSystemControl>());
                    facing |= Scenes.FindAll<LookPlayer>().Any(FacesTheRunner);
                    if (festival == null && run.Ground.Owner.Name == FestivalName)
                        festival = run.Ground;
                    return festival == null || run.Ground == festival;
                },
                atMostSeconds: 40
            );

            Assert.Equal([1, 2, 3, 4], cheers.Order());
            Assert.True(mouths.Count >= 3, "the mouths cheer and smile");
            Assert.True(confetti.Count >= 2 * 3, "both cannons fired at each of the three salutes");
            Assert.True(facing);
            Assert.Equal(0, run.Deaths);
            // Each shot is made anew, not pooled, and takes itself away once its scraps have settled.
            run.Pilot(3f);
            Assert.All(confetti, shot => Assert.True(shot.Owner.IsDestroyed));
        });

    private const string FestivalName = "Road_4_11";

    /// <summary>Its model, turned round under it, shows the face towards the runner.</summary>
    private static bool FacesTheRunner(LookPlayer turner)
    {
        Vector3 toRunner = PlayerControl.Instance.Owner.Position - turner.Owner.Position;
        return toRunner.Length > 10 && Vector3.Dot(turner.Owner.Forward, toRunner.Normalized) < -0.9f;
    }
}
