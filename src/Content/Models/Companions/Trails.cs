using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering.Effects;
using static LaneRunner.Content.Effects.Particles;

namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// The two trails behind a pet or a mount, by the names its holder looks for: a light one of its own colour
/// as it goes, and a thick golden one as a pet calls its skill up. The holder shows one at a time.
/// </summary>
public static class Trails
{
    public const string Normal = "lizi_pettrail";
    public const string Skill = "trail_pet2";

    /// <param name="at">Where the trail leaves the body, from the model's origin.</param>
    public static void AddTo(SceneObject model, Color colour, Vector3 at, float size)
    {
        SceneObject normal = new SceneObject(Normal, model) { LocalPosition = at }.Emitting(
            Stream(Sparkle, rate: 12, size: 0.25f * size, speed: 0.4f, seconds: 0.7f, colour, Palette.Snow)
                .From(EmitterShape.Sphere, 0.2f * size)
        );
        SceneObject skill = new SceneObject(Skill, model) { LocalPosition = at }.Emitting(
            Stream(
                    Glow,
                    rate: 40,
                    size: 0.4f * size,
                    speed: 1.2f,
                    seconds: 0.8f,
                    Palette.Lemon,
                    Palette.Gold,
                    Palette.Snow
                )
                .From(EmitterShape.Sphere, 0.35f * size)
                .Swelling()
        );
        normal.SetActive(false);
        skill.SetActive(false);
    }
}
