/*
 * Builds the stage disc, light beam and star emitter under the player, all inactive, and gives
 * them to an EquipSkill on an object of its own. As children of the player the props move with it.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Scenes;

/// <summary>The equipment skill's show: a glowing stage and a beam of light round the player, and stars.</summary>
public static class RunSkillShow
{
    private const float FocusHeight = 1.1f;

    /// <summary>
    /// Serves as both the camera's background and the colour that the disc fades to, so the disc's
    /// rim melts into the backdrop; change them together.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x2A1846);

    internal static EquipSkill Build(SceneObject player)
    {
        var stage = new SceneObject("EquipSkillStage", player);
        // Each point of the profile is at height 0, so the lathe gives a flat disc. Its colour
        // goes by distance from the centre: violet at 0, halfway at 3, fully transparent at 6.
        SceneObject bg = Lathe([(6f, 0), (4.5f, 0), (2.5f, 0), (0, 0)], sides: 24)
            .Paint(p => Color.Lerp(Violet, Dusk.WithAlpha(0), p.Length / 6f))
            .Glowing()
            .ToObject("Stage", stage, ModelMaterials.Glass);
        // Lifted slightly so that the flat disc does not coincide with ground at the player's
        // feet.
        bg.LocalPosition = Vector3.Up * 0.05f;
        bg.SetActive(false);
        // Turned upside down and raised by its own height, the cone stands on its tip and widens
        // upwards. Its alpha falls from 0.52 at the feet through 0.32 at 4.5 to 0.12 at the top.
        SceneObject light = Cone(2.2f, 9f, sides: 16)
            .Turned(x: 180)
            .At(0, 9f, 0)
            .Paint(p => Lemon.WithAlpha(0.12f + 0.4f * (1 - p.Y / 9f)))
            .Glowing()
            .ToObject("Beam", stage, ModelMaterials.Glass);
        light.SetActive(false);
        var particles = new SceneObject("Stars", stage);
        // A pitch of -90 turns the emitter from forward to straight up, so the stars rise from a
        // ring round the runner.
        particles.Emitting(
            Stream(Star, rate: 30, size: 0.45f, speed: 2.5f, seconds: 1.2f, Lemon, Snow, Pink)
                .From(EmitterShape.Ring, 2.4f)
                .Tumbling(drag: 1),
            pitch: -90
        );
        particles.SetActive(false);
        // The camera circles the runner's chest, so that the runner stands in the middle of the picture.
        var focus = new SceneObject("EquipSkillFocus", player) { LocalPosition = Vector3.Up * FocusHeight };
        return new SceneObject(nameof(EquipSkill)).Add(
            new EquipSkill
            {
                target = focus,
                bg = bg,
                lightEffect = light,
                particle = particles,
                height = 1.4f,
                radius = 6.5f,
                timeIn = 1f,
                timeOut = 0.6f,
                cameraAttribute = new CameraAttribute
                {
                    backgroundColor = Dusk,
                    cullingMask = LayerMask.All,
                    fieldOfView = 55f,
                },
            }
        );
    }
}
