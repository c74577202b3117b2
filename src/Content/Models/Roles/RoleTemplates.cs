using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Heroes;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Models.Roles;

/// <summary>The playable roles as the rig loads them: a holder, and a model to put in it.</summary>
internal static class RoleTemplates
{
    /// <summary>By role index, in the order of the role items.</summary>
    private static readonly Func<Biped>[] Figures =
    [
        Fox.Figure,
        Otter.Figure,
        Rabbit.Figure,
        Raccoon.Figure,
        Penguin.Figure,
        Robot.Figure,
    ];

    public static void Register(ResourceCatalog resources)
    {
        resources.Add("Players/Prefab/PlayerPrefab", Holder);
        foreach (var (index, figure) in Figures.Index())
            resources.Add($"Players/Model/Player_{index + 1}", () => Model(figure()));
    }

    private static SceneObject Holder() =>
        new SceneObject("PlayerPrefab")
            .Add(new PlayerModelController { skateBoardControl = RoleGraphs.Board })
            .Owner;

    private static SceneObject Model(Biped figure)
    {
        SceneObject model = figure.Model;
        AnimatorGraph normal = model.Require<Animator>().Graph
            ?? throw new InvalidOperationException($"{model.Name} was built without its animator graph.");
        model.Add(
            new PlayerModelInfo
            {
                normalControl = normal,
                rideControl = RoleGraphs.RideFor(figure.HipHeight),
                bossNormalControl = RoleGraphs.BossNormalFor(figure.HipHeight),
                bossRideControl = RoleGraphs.BossRideFor(figure.HipHeight),
            }
        );
        model.Add(
            new PlayerModelHelper
            {
                torso = figure.Waist,
                bodyUpperArm = figure[Joint.ArmR],
                bodyHand = figure.RightHand,
            }
        );
        model.Add(RoleArmour.For(figure));
        return model;
    }
}
