using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Heroes;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Models.Portraits;

/// <summary>The atlas of the crew's heads, photographed from their models, as the story names them.</summary>
public static class Portraits
{
    public const string AtlasName = "Heads";

    private const int Size = 256;

    // Role indices, in the order of the role items.
    private const int FoxRole = 0;
    private const int OtterRole = 1;
    private const int RabbitRole = 2;
    private const int RaccoonRole = 3;

    private static readonly Vector3 HeadSize = new(0.98f, 0.9f, 0.9f);

    /// <summary>From a little to the speaker's right and above, as a portrait is taken.</summary>
    private static readonly Vector3 Looking = new Vector3(-0.32f, -0.14f, -1).Normalized;

    public static void Register(ResourceCatalog resources) =>
        resources.Add(ImageUtil.AtlasFolder + AtlasName, () =>
            new SceneObject(AtlasName)
                .Add(
                    new AtlasMap
                    {
                        mAtalsName = AtlasName,
                        spriteList =
                        [
                            Of("head_flick", FoxRole, Fox.HeadCentre),
                            Of("head_ripple", OtterRole, Otter.HeadCentre),
                            Of("head_clover", RabbitRole, Rabbit.HeadCentre),
                            Of("head_rummage", RaccoonRole, Raccoon.HeadCentre),
                        ],
                    }
                )
                .Owner
        );

    /// <summary>A role as the game loads it to play, framed on its head and the top of its clothes.</summary>
    private static (SceneObject Model, Bounds Frame) Head(int role, Vector3 headCentre)
    {
        SceneObject model = Resources.Load<SceneObject>(RoleTemplates.ModelPath(role))!;
        Vector3 head = model.Subtree().First(part => part.Name == nameof(Joint.Head)).Position + headCentre;
        return (model, Bust(new Bounds(head, HeadSize)));
    }

    /// <summary>The head's picture, taken when it is first shown.</summary>
    private static Sprite Of(string name, int role, Vector3 headCentre) =>
        Sprite.Deferred(name, Size, Size, () =>
        {
            (SceneObject model, Bounds frame) = Head(role, headCentre);
            Viewpoint view = Photograph.Framing(frame, Looking, aspect: 1);
            return Photograph.Take(model, Size, Size, view);
        });

    /// <summary>A head, with room beneath it for the shoulders.</summary>
    private static Bounds Bust(Bounds head)
    {
        float side = MathF.Max(head.Size.X, head.Size.Y) * 1.25f;
        return new Bounds(
            head.Center - new Vector3(0, side * 0.12f, 0),
            new Vector3(side, side, head.Size.Z)
        );
    }
}
