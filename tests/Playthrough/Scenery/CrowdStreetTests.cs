/*
 * Sends the autopilot over a single decorated piece and gathers what the onlookers, drummers and
 * cannons do on the way. The condition given to PilotWhile does the gathering at each poll, and
 * the checks read the filled sets once the runner has left the piece. FacesTheRunner judges
 * whether a figure is turned to him.
 */
using LaneRunner.Common;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Scenery;

/// <summary>The roads lined with crowds, by autopilot: the onlookers come to life as the runner passes.</summary>
public sealed class CrowdStreetTests
{
    /// <summary>The festival street salutes three times with two cannons, the regatta's finish once.</summary>
    [Theory]
    [InlineData(4, ParadeRoads.FestivalId, 6)]
    [InlineData(2, RegattaFinishRoad.Id, 2)]
    public void The_onlookers_cheer_face_the_runner_and_the_cannons_fire_as_he_passes(
        int theme,
        int piece,
        int shots
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.All.Single(each => each.Number == theme),
                    Pace.Medium.Fastest,
                    new PieceCode(piece, 2, DecorationId: 1)
                )
            );
            // The name the piece's ground carries, by which the poll knows that he has reached it.
            string name = $"Road_{theme}_{piece}";
            // Sets, because states are sampled over and over: it matters which ids came up at some
            // time, not how often.
            HashSet<int> cheers = [],
                greetings = [],
                drumming = [];
            HashSet<Texture?> mouths = [];
            HashSet<ParticleSystemControl> confetti = [];
            bool facing = false;
            Ground? stretch = null;
            run.PilotWhile(
                () =>
                {
                    foreach (HumansAnims figure in Scenes.FindAll<HumansAnims>())
                        cheers.Add(figure.PlayID);
                    greetings.UnionWith(Scenes.FindAll<HumanFaceAnim>().Select(face => face.PlayID));
                    drumming.UnionWith(Scenes.FindAll<Animations>().Select(drummer => drummer.AnimID));
                    foreach (HumanFace face in Scenes.FindAll<HumanFace>())
                        mouths.Add(face.Mat.SecondDecal);
                    // Holds on to the shots themselves, so one that has already gone still counts,
                    // and each can be checked for its removal at the end.
                    confetti.UnionWith(Scenes.FindAll<ParticleSystemControl>());
                    // Once true it stays true, so one figure facing him at one poll is enough.
                    facing |= Scenes.FindAll<LookPlayer>().Any(FacesTheRunner);
                    if (stretch == null && run.Ground.Owner.Name == name)
                        stretch = run.Ground;
                    // Goes on while the piece has not been reached or he is still on it, and stops
                    // at the first ground after it.
                    return stretch == null || run.Ground == stretch;
                },
                atMostSeconds: 40
            );

            Assert.Equal([1, 2, 3, 4], cheers.Order());
            Assert.Equal([1, 2, 3], greetings.Order());
            // Unlike the two exact lists above, this only asks that ids 1 and 2 are among those
            // seen; others may occur.
            Assert.Superset(new HashSet<int> { 1, 2 }, drumming);
            Assert.True(mouths.Count >= 3, "the mouths cheer and smile");
            Assert.True(confetti.Count >= shots, "both cannons fired at each salute");
            Assert.True(facing);
            Assert.Equal(0, run.Deaths);
            // Each shot is made anew, not pooled, and takes itself away once its scraps have settled.
            run.Pilot(3f);
            Assert.All(confetti, shot => Assert.True(shot.Owner.IsDestroyed));
        });

    /// <summary>Its model, turned round under it, shows the face towards the runner.</summary>
    private static bool FacesTheRunner(LookPlayer turner)
    {
        Vector3 toRunner = PlayerControl.Instance.Owner.Position - turner.Owner.Position;
        // The face looks against Forward, so a figure turned to him gives a dot product near -1;
        // below -0.9 allows about 25 degrees either way. Figures within 10 of him are left out.
        return toRunner.Length > 10 && Vector3.Dot(turner.Owner.Forward, toRunner.Normalized) < -0.9f;
    }
}
