using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Heroes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Models.Roles;

/// <summary>The playable roles as the rig loads them: a holder, and a model to put in it.</summary>
internal static class RoleTemplates
{
    /// <summary>By role index.</summary>
    private static readonly Func<Biped>[] Figures = [Fox.Figure];

    public static void Register(ResourceCatalog resources)
    {
        resources.Add("Players/Prefab/PlayerPrefab", Holder);
        foreach (var (index, figure) in Figures.Index())
            resources.Add(ModelPath(index), () => Model(figure()));
    }

    /// <summary>The model of a role, by its index from 0.</summary>
    public static string ModelPath(int index) => $"Players/Model/Player_{index + 1}";

    private static SceneObject Holder() =>
        new SceneObject("PlayerPrefab")
            .Add(new PlayerModelController { skateBoardControl = RoleGraphs.Board })
            .Owner;

    private static SceneObject Model(Biped figure)
    {
        SceneObject model = figure.Model;
        model.Add(
            new PlayerModelInfo
            {
                normalControl = RoleGraphs.Normal,
                rideControl = RoleGraphs.Ride,
                bossNormalControl = RoleGraphs.BossNormal,
                bossRideControl = RoleGraphs.BossRide,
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
        model.Add<EquipModeInfo>();
        return model;
    }
}
