using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Combat;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Roles;

/// <summary>
/// The equipment that a role can wear: a pair of golden shoulder guards, which the equipment
/// road hands out. It is off until the game puts it on.
/// </summary>
internal static class RoleArmour
{
    /// <summary>Its bit in an equipment mask.</summary>
    private const int GuardId = 0;

    public static EquipModeInfo For(Biped figure) =>
        new()
        {
            equip_UI = [new EquipInfo { equip = Guard(figure, "Guard_UI"), equipId = GuardId }],
            equip_Game = [new EquipInfo { equip = Guard(figure, "Guard"), equipId = GuardId }],
        };

    private static SceneObject Guard(Biped figure, string name)
    {
        Vector3 shoulder = figure[Joint.ArmR].LocalPosition;
        Shape plate = Dome(0.5f, 0.22f, 10)
            .Scaled(0.34f, 1, 0.32f)
            .Paint(Palette.Gold.Darker(0.2f), Palette.Gold)
            .PaintWhere(p => 0.03f - p.Y, Palette.Crimson)
            .Turned(z: -28)
            .At(shoulder.X + 0.04f, shoulder.Y + 0.03f, shoulder.Z);
        Shape rivet = Ball(0.03f, 6)
            .At(shoulder.X + 0.07f, shoulder.Y + 0.09f, shoulder.Z + 0.1f)
            .Paint(Palette.Snow);
        SceneObject guard = (plate + rivet).Mirrored().ToObject(name, figure[Joint.Torso]);
        guard.SetActive(false);
        return guard;
    }
}
