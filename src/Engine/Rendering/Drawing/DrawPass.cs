namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>A stretch of drawing from one viewpoint: its sorted commands, then its flat batches.</summary>
public record struct DrawPass(Viewpoint View, Lighting Lighting)
{
    public Fog? Fog { get; set; }

    /// <summary>The bend of the materials that have none of their own.</summary>
    public Bend Bend { get; set; } = Bend.Flat;

    /// <summary>What to fill the picture with first, if anything.</summary>
    public Color? Background { get; set; }

    /// <summary>In pixels from the bottom left.</summary>
    public Rect? Clip { get; set; }

    /// <summary>They hide each other by depth, but nothing from an earlier pass hides them.</summary>
    public Run Commands { get; set; }
    public Run Batches { get; set; }

    public readonly Vector2 CurvatureOf(Material? material) =>
        material is { IsBent: true } && !View.IsOrthographic
            ? (material.OwnBend ?? Bend).Curvature
            : Vector2.Zero;
}
