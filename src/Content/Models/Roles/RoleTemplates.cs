using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Heroes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Models.Roles;

/// <summary>The playable roles as the rig loads them: a holder, and a model to put in it.</summary>
public static class RoleTemplates
{
    /// <summary>
    /// By role index, in the order of the role items: the figure, and its own equipment as menus and as runs
    /// show it. A role without its own wears the shared shoulder guards.
    /// </summary>
    private static readonly (Func<Biped> Figure, Func<(Shape Menu, Shape Run)[]>? Equipment)[] Roles =
    [
        (Fox.Figure, Fox.Equipment),
        (Otter.Figure, null),
        (Rabbit.Figure, null),
        (Raccoon.Figure, null),
        (Penguin.Figure, null),
        (Robot.Figure, null),
    ];

    /// <summary>How many playable roles there are, each with its own model.</summary>
    public static int Count => Roles.Length;

    public static void Register(ResourceCatalog resources)
    {
        resources.Add("Players/Prefab/PlayerPrefab", Holder);
        foreach (var (index, role) in Roles.Index())
            resources.Add(ModelPath(index), () => Model(role.Figure(), role.Equipment?.Invoke(), index));
    }

    /// <summary>The model of a role, by its index from 0.</summary>
    public static string ModelPath(int index) => $"Players/Model/Player_{index + 1}";

    private static SceneObject Holder() =>
        new SceneObject("PlayerPrefab")
            .Add(new PlayerModelController { skateBoardControl = RoleGraphs.Board })
            .Owner;

    private static SceneObject Model(Biped figure, (Shape Menu, Shape Run)[]? equipment, int index)
    {
        SceneObject model = figure.Model;
        AnimatorGraph normal = model.Require<Animator>().Graph
            ?? throw new InvalidOperationException($"{model.Name} was built without its animator graph.");
        model.Add(new FlyEquipmentFatherControl { m_FlyEquipmentFathers = [figure.FlyBone] });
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
        model.Add(equipment is null ? RoleArmour.For(figure) : OwnEquipment(figure, equipment));
        model.Add(Voice(index));
        return model;
    }

    /// <summary>The role's own calls, as its voice effects name them by the role's index.</summary>
    private static ModelSoundControl Voice(int index)
    {
        SoundClip Call(string occasion) =>
            Resources.Require<SoundClip>($"{MusicTable.ClipFolder}{occasion}{index}");
        return new ModelSoundControl
        {
            selectSnd = Call("Hello"),
            upgradeSnd = Call("Stronger"),
            maxLevelSnd = Call("Strongest"),
            jumpSnd = Call("Jump"),
            hurtSnd = Call("Hurt"),
            flySnd = Call("Fly"),
            resurrectSnd = Call("Revive"),
        };
    }

    private static EquipModeInfo OwnEquipment(Biped figure, (Shape Menu, Shape Run)[] equipment) =>
        new()
        {
            equip_UI = [.. equipment.Select((piece, bit) => Piece(figure, "Menu", piece.Menu, bit))],
            equip_Game = [.. equipment.Select((piece, bit) => Piece(figure, "Run", piece.Run, bit))],
        };

    /// <summary>A piece hangs from the hips, and is hidden until the equipment mask selects it.</summary>
    private static EquipInfo Piece(Biped figure, string form, Shape shape, int bit)
    {
        SceneObject piece = figure[Joint.Hips]
            .Part(FormattableString.Invariant($"Equip{bit + 1}_{form}"), shape);
        piece.SetActive(false);
        return new EquipInfo { equip = piece, equipId = bit };
    }
}
