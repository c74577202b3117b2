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
                            Of("head_flick", FoxHead()),
                            Of("head_ripple", CrewBusts.Otter()),
                            Of("head_clover", CrewBusts.Rabbit()),
                            Of("head_rummage", CrewBusts.Raccoon()),
                        ],
                    }
                )
                .Owner
        );

    /// <summary>The fox as the game loads it to play, framed on its head and the top of its jacket.</summary>
    private static (SceneObject Model, Bounds Frame) FoxHead()
    {
        SceneObject fox = Resources.Load<SceneObject>(RoleTemplates.ModelPath(0))!;
        Vector3 head = fox.Subtree().First(part => part.Name == nameof(Joint.Head)).Position + Fox.HeadCentre;
        return (fox, Bust(new Bounds(head, HeadSize)));
    }

    /// <summary>A bust's head is about as big as the fox's, round its origin.</summary>
    private static Sprite Of(string name, SceneObject bust) =>
        Of(name, (bust, Bust(new Bounds(Vector3.Zero, HeadSize))));

    private static Sprite Of(string name, (SceneObject Model, Bounds Frame) subject)
    {
        Viewpoint view = Photograph.Framing(subject.Frame, Looking, aspect: 1);
        return Sprite.FromTexture(Photograph.Take(subject.Model, Size, Size, view), name);
    }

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
