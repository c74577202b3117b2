/*
 * Registers a builder for the damage number under the path that ShowDamageAmount names. The
 * builder makes a root with an empty label and an alpha group, and adds a ShowDamageAmount that
 * refers to both.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Items;

/// <summary>The number that jumps off a boss at each hit.</summary>
public static class DamageCount
{
    public static void Register(ResourceCatalog resources) =>
        resources.Add(ShowDamageAmount.TemplatePath, Template);

    private static SceneObject Template()
    {
        CanvasRect root = new SceneObject("DamageCount") { Layer = Layer.UI }
            .Add<CanvasRect>()
            .Sized(260, 100);
        Label text = root.Text("", TextStyle.Banner with { Size = 64 }).Named("Amount").Sized(260, 100);
        // Keeps a long number on one line, even when it is wider than the label.
        text.Wraps = false;
        return root
            .Owner.Add(
                new ShowDamageAmount
                {
                    text = text,
                    group = root.Owner.Add<AlphaGroup>(),
                    destroyDelay = 0.7f,
                    MoveY = 70,
                    randomOffset = 0.8f,
                }
            )
            .Owner;
    }
}
