/*
 * Pilots the gauntlet level to one stretch of road, samples the animals there until the next
 * stretch begins, and checks what was gathered. The samples and the runner's flinches are
 * collected side by side while the pilot runs, and the assertions come only after it stops, so a
 * kind of animal may be missing from them.
 */
using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The animals beside the sunken lane turn on the runner while they live.</summary>
public sealed class AnimalThreatTests
{
    /// <summary>
    /// The pilot runs until the ground has this name; sampling starts there and stops at the ground
    /// named below.
    /// </summary>
    private const string Lane = "Road_1_19";
    private const string Ambush = "Road_1_13";

    [Fact]
    public void The_boar_snorts_at_the_runner_in_view_and_the_crab_pinches_him_as_he_passes_unless_shot() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Lane, atMostSeconds: 30);

            var flinchedAt = new List<float>();
            // Listens before the sampling starts, so that a flinch on the first step of the lane
            // counts too.
            GameEventDispatcher.addListener(AnimatorEvent.Name, (sender, e) =>
            {
                if (sender is PlayerControl && e is AnimatorEvent { eventType: AnimatorEventType.Hurt })
                    flinchedAt.Add(run.Position.Z);
            });
            // By kind: the widest turn seen so far, but the distance of the latest sample, since
            // each sample overwrites it. A kind without an entry starts from a turn of 0.
            var threatened = new Dictionary<string, (float Turn, float Distance)>();
            var fellThreatening = new HashSet<string>();
            run.PilotWhile(
                () =>
                {
                    foreach (Animal animal in Animals())
                    {
                        string kind = animal.Owner.Name.Contains("Boar", StringComparison.Ordinal)
                            ? "boar"
                            : "crab";
                        SceneObject model = animal.model;
                        bool inThreat = animal.mAnim.Current?.Name == AnimalClips.Threat;
                        if (inThreat && !animal.CheckDead())
                        {
                            // Turned from its standing pose toward the runner, which lies to one side.
                            float turn = Quaternion.Angle(model.LocalRotation, Quaternion.Identity);
                            float distance = Vector3.Distance(run.Player.Owner.Position, model.Position);
                            threatened[kind] = (
                                Math.Max(turn, threatened.GetValueOrDefault(kind).Turn),
                                distance
                            );
                        }
                        if (animal.CheckDead() && inThreat)
                            fellThreatening.Add(kind);
                    }
                    return run.Ground.Owner.Name != Ambush;
                },
                atMostSeconds: 60
            );

            Assert.Contains("boar", threatened.Keys);
            Assert.InRange(threatened["boar"].Distance, 0, AnimalThreats.SnortReach);
            Assert.True(threatened["boar"].Turn > 5, $"turned {threatened["boar"].Turn}");
            // A fallen animal keeps to its death and threatens no more.
            Assert.Empty(fellThreatening);
            bool crabLived = threatened.ContainsKey("crab");
            // Holds either way: a crab that lived to threaten must have made the runner flinch,
            // and one shot before that must have left him alone.
            Assert.Equal(crabLived, flinchedAt.Count > 0);
            Assert.Equal(0, run.Deaths);
        });

    /// <summary>
    /// Searched anew at each call, so animals that come or go between samples are followed.
    /// </summary>
    private static IEnumerable<Animal> Animals() =>
        Scenes
            .Roots.SelectMany(root => root.GetAllInChildren<Animal>())
            .Where(animal => animal.Owner.IsActive);
}
