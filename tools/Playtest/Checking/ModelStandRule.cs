using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// A model shown on a screen stands with its feet on the top of the stage beneath it, and stays inside the
/// surface that holds it.
/// </summary>
internal sealed class ModelStandRule : IContentRule
{
    private const string StageSprite = "stage";
    private const string ShadowName = "Shadow";

    /// <summary>The stage's top face, as shares of its height above its middle: from its front rim to its back rim.</summary>
    private const float FaceFront = -0.12f;
    private const float FaceBack = 0.32f;

    /// <summary>How far a model may reach over its surface's edge, as a share of its own height.</summary>
    private const float Overhang = 0.04f;

    public IEnumerable<string> ProblemsOf(Component component)
    {
        // A weapon in a shown hero's hand stands on nothing.
        if (
            component is not UIModelHelper { m_model: { IsActive: true } model } helper
            || helper.Owner.Parent?.GetInParents<UIModelHelper>() is not null
            || BoundsOf(model) is not { } box
        )
            yield break;

        if (StageUnder(helper.Owner, box) is { } stage)
        {
            float height = stage.Max.Y - stage.Min.Y;
            float middle = (stage.Min.Y + stage.Max.Y) / 2;
            float feet = (box.Min.Y - middle) / height;
            // A skill preview acts out its jumps.
            if (feet > FaceBack && helper.Owner.GetInParents<SkillPreviewControl>() is null)
                yield return $"{model.Name}'s feet are {feet - FaceBack:0.00} of its stage's height above its stage";
            else if (feet < FaceFront)
                yield return $"{model.Name}'s feet are {FaceFront - feet:0.00} of its stage's height below its stage";
        }

        if (SurfaceAround(helper.Owner) is { } surface)
        {
            float slack = (box.Max.Y - box.Min.Y) * Overhang;
            if (
                box.Min.X < surface.Min.X - slack
                || box.Max.X > surface.Max.X + slack
                || box.Min.Y < surface.Min.Y - slack
                || box.Max.Y > surface.Max.Y + slack
            )
                yield return $"{model.Name} reaches out of the panel that holds it";
        }
    }

    /// <summary>
    /// What the model's meshes cover on the canvas, leaving out the blot of its shadow. A mesh counts by its own
    /// corners: the box about a turned or tilted part reaches below it, as a keel seen from above.
    /// </summary>
    private static Bounds? BoundsOf(SceneObject model)
    {
        Bounds? box = null;
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>())
        {
            if (!renderer.Owner.IsActive || renderer.Owner.Name == ShadowName)
                continue;
            Bounds covered = renderer is MeshRenderer { Mesh: { VertexCount: > 0 } mesh }
                ? Bounds.Around(Corners(mesh, renderer.Owner.LocalToWorld))
                : renderer.Bounds;
            box = box is { } sum ? sum.Including(covered) : covered;
        }
        return box;
    }

    private static Vector3[] Corners(Mesh mesh, Matrix toWorld)
    {
        var corners = new Vector3[mesh.VertexCount];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = toWorld.TransformPoint(mesh.Vertices[i]);
        return corners;
    }

    /// <summary>
    /// The stage nearest the view: among the views' kin within its panel, the closest in the family that has one,
    /// under the model and overlapping it sideways.
    /// </summary>
    private static Bounds? StageUnder(SceneObject view, Bounds model)
    {
        // A stage of another panel, as a dialog's over a screen's offer, stands under nothing of this one.
        for (SceneObject? kin = view; kin != null && kin.Get<CanvasRoot>() is null; kin = kin.Parent)
        {
            Bounds? found = null;
            foreach (Image image in kin.GetAllInChildren<Image>())
            {
                if (!image.Owner.IsActive || image.Sprite?.Name != StageSprite)
                    continue;
                Bounds stage = AreaOf(image.Rect);
                if (stage.Max.X < model.Min.X || stage.Min.X > model.Max.X)
                    continue;
                if (found is not { } best || Distance(stage, model) < Distance(best, model))
                    found = stage;
            }
            if (found is not null || kin.Get<IptvPanel>() is not null)
                return found;
        }
        return null;
    }

    private static float Distance(Bounds stage, Bounds model) => Math.Abs(stage.Center.Y - model.Min.Y);

    /// <summary>The nearest picture around the view that frames it.</summary>
    private static Bounds? SurfaceAround(SceneObject view)
    {
        for (SceneObject? holder = view.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.Get<Image>() is { IsEnabled: true, Sprite: not null } image)
                return AreaOf(image.Rect);
        }
        return null;
    }

    private static Bounds AreaOf(CanvasRect rect)
    {
        Matrix matrix = rect.Owner.LocalToWorld;
        Vector3 centre = matrix.TransformPoint(rect.Area.Center);
        Vector2 reach = Vector2.Abs(matrix.Right.XY * rect.Size.X) + Vector2.Abs(matrix.Up.XY * rect.Size.Y);
        return new Bounds(centre, reach);
    }
}
