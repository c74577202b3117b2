using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Obstacles;

public sealed partial record ObstacleKind
{
    private const string BodyName = "Body";

    /// <summary>How far the body drops before the lens, out of the picture.</summary>
    private const float DropBelowLens = 5f;

    /// <summary>Its flight at the camera, turning head over heels, and its drop before the lens.</summary>
    private static void Tumble(SceneObject model)
    {
        Clip rest = new Clip("Rest", 0.05f)
            .Move(BodyName, (0, 0, 0, 0), (1, 0, 0, 0))
            .Turn(BodyName, (0, 0, 0, 0), (1, 0, 0, 0))
            .Show(ModelParts.ShadowName, (0, true));
        Clip roll = new Clip("Tumble", 0.4f, ClipWrap.Loop)
            .Turn(BodyName, phase => Vector3.Right * (-360 * phase))
            .Show(ModelParts.ShadowName, (0, false));
        Clip fall = new Clip("Drop", 0.5f)
            .Move(BodyName, (0, 0, 0, 0), (1, 0, -DropBelowLens, 0, Ease.InQuad))
            .Turn(BodyName, phase => Vector3.Right * (-200 * phase))
            .Show(ModelParts.ShadowName, (0, false));

        ClipPlayer clips = model.GetOrAdd<ClipPlayer>();
        clips.Add(rest, roll, fall);
        // Back from the pools, the body stands again where it was first put.
        (clips.DefaultClip, clips.PlaysOnEnable) = (rest, true);
        model.Add(new OnCollideCamera { rollClip = roll, fallClip = fall });
    }
}
