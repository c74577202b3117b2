using LaneRunner.Content.Models.Foes;
using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// What an animal beside a fight does while it lives and the runner is near: it turns on him and plays its threat.
/// A snort reaches nobody; a pinch makes a runner who passes within a claw's reach flinch.
/// </summary>
public static class AnimalThreats
{
    public const string Machine = "Threat";

    /// <summary>A boar snorts at a runner this far off, over and over, from the moment he comes in view of it.</summary>
    public const float SnortReach = 30;

    /// <summary>A crab reaches a runner who passes this near, in the lane beside it or the middle.</summary>
    public const float PinchReach = 8;

    /// <summary>A crab that has pinched lets the next runner's pass go by for this long.</summary>
    private const float PinchRest = 1.5f;

    private const string Watch = "Watch";
    private const string Attack = "Attack";
    private const string Down = "Down";
    private const string Done = "Done";

    public static void Snorting(SceneObject root) => Fit(root, MonsterAttakType.远程, SnortReach, rest: 0);

    public static void Pinching(SceneObject root) => Fit(root, MonsterAttakType.近战, PinchReach, PinchRest);

    /// <summary>
    /// The machine rides on the model that plays the clips, since the attack plays its threat there and turns it.
    /// A second one stops the threat as the animal falls.
    /// </summary>
    private static void Fit(SceneObject root, MonsterAttakType type, float reach, float rest)
    {
        Animal animal = root.Require<Animal>();
        SceneObject model = animal.model;
        var threat = model.Add(new StateMachine { Name = Machine });
        threat.State("Start").Do(() => model.LocalRotation = Quaternion.Identity).GoTo(Watch);
        threat.State(Watch).WaitUntil(() => !animal.CheckDead() && RunnerWithin(model, reach)).GoTo(Attack);
        threat
            .State(Attack)
            .Step(
                new AttackLogic
                {
                    attackType = type,
                    attackAnimName = AnimalClips.Threat,
                    attackTimes = 1,
                    AfterAllAttackEvent = Done,
                }
            )
            .On(Done, "Rest");
        threat.State("Rest").Do(() => animal.mAnim.CrossFade(AnimalClips.Idle, 0.2f)).Wait(rest).GoTo(Watch);
        threat.State(Down).WaitUntil(() => !animal.CheckDead()).GoTo("Start");

        var guard = model.Add(new StateMachine { Name = Machine + "Guard" });
        guard.State("Alive").WaitUntil(animal.CheckDead).Do(() => threat.GoTo(Down)).GoTo("Fallen");
        guard.State("Fallen").WaitUntil(() => !animal.CheckDead()).GoTo("Alive");
    }

    private static bool RunnerWithin(SceneObject model, float reach) =>
        PlayerControl.Instance is { } runner
        && Vector3.Distance(runner.Owner.Position, model.Position) < reach;
}
