using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The animals beside the sunken lane turn on the runner while they live.</summary>
public sealed class AnimalThreatTests
{
    private const string Lane = "Road_1_19";
    private const string Ambush = "Road_1_13";

    /// <summary>
    /// The share of the picture's width that the run's button columns take at either side; what stands there is
    /// hidden under them.
    /// </summary>
    private const float UnderSideButtons = 0.2f;

    /// <summary>What a bend's measure of the offset may stray by.</summary>
    private const float Centimetre = 0.01f;

    [Fact]
    public void The_boar_snorts_at_the_runner_in_view_and_the_crab_pinches_him_as_he_passes_unless_shot() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Lane, atMostSeconds: 30);

            var flinchedAt = new List<float>();
            GameEventDispatcher.addListener(AnimatorEvent.Name, (sender, e) =>
            {
                if (sender is PlayerControl && e is AnimatorEvent { eventType: AnimatorEventType.Hurt })
                    flinchedAt.Add(run.Position.Z);
            });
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
            Assert.Equal(crabLived, flinchedAt.Count > 0);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void While_the_runner_stands_the_animals_beside_the_lane_stand_on_its_surface_between_the_side_buttons() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            var seen = new Dictionary<string, (float Across, float Up, float Offset)>();
            int stands = 0;
            bool wasStanding = false;
            run.PilotWhile(
                () =>
                {
                    bool standing = run.Player.defendEnemyStop is { isHit: true };
                    stands += standing && !wasStanding ? 1 : 0;
                    wasStanding = standing;
                    if (standing)
                    {
                        SceneObject runner = run.Player.Owner;
                        foreach (Animal animal in Animals().Where(animal => !animal.CheckDead()))
                        {
                            Vector3 point = Camera.Main!.WorldToViewport(animal.model.Position);
                            // The runner stands in the middle lane, on the road's centre line.
                            float offset = Vector3.Dot(animal.model.Position - runner.Position, runner.Right);
                            string name = $"{stands}: {animal.Owner.Name}";
                            (float across, float up, float widest) = seen.GetValueOrDefault(
                                name,
                                (0.5f, 0.5f, 0)
                            );
                            seen[name] = (
                                MathF.Abs(point.X - 0.5f) > MathF.Abs(across - 0.5f) ? point.X : across,
                                point.Y,
                                MathF.Max(widest, MathF.Abs(offset))
                            );
                        }
                    }
                    return stands < 2 || standing;
                },
                atMostSeconds: 150
            );

            Assert.Equal(4, seen.Count);
            Assert.All(seen, animal =>
            {
                (float across, float up, float offset) = animal.Value;
                Assert.True(
                    across is > UnderSideButtons and < 1 - UnderSideButtons && up is > 0 and < 1,
                    $"{animal.Key} stood at {across:0.00}, {up:0.00} of the picture"
                );
                Assert.True(
                    offset + AnimalTemplates.BoarBuild.Size.X / 2 <= RoadProfile.HalfWidth + Centimetre,
                    $"{animal.Key} stood {offset:0.0} m off the centre line, over the road's edge"
                );
            });
        });

    private static IEnumerable<Animal> Animals() =>
        Scenes
            .Roots.SelectMany(root => root.GetAllInChildren<Animal>())
            .Where(animal => animal.Owner.IsActive);
}
