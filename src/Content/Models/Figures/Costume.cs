using LaneRunner.Content.Models.Kit;

namespace LaneRunner.Content.Models.Figures;

/// <summary>
/// All that is seen of a biped, each shape modelled around its joint. Limbs hang down, and of a pair the
/// right one is given.
/// </summary>
public sealed record Costume
{
    public required Shape Head { get; init; }
    public required Shape Torso { get; init; }
    public Shape Hips { get; init; } = Shape.Empty;
    public Shape Ear { get; init; } = Shape.Empty;
    public Shape Arm { get; init; } = Shape.Empty;
    public Shape Forearm { get; init; } = Shape.Empty;
    public Shape Leg { get; init; } = Shape.Empty;
    public Shape Shin { get; init; } = Shape.Empty;
    public Shape Foot { get; init; } = Shape.Empty;

    /// <summary>Up to three links.</summary>
    public Shape[] Tail { get; init; } = [];

    /// <inheritdoc cref="Tail"/>
    public Shape[] Scarf { get; init; } = [];

    /// <summary>The eyes and mouth of each expression, around the head's joint.</summary>
    public Func<Face, Shape> Expression { get; init; } = _ => Shape.Empty;

    /// <summary>Each shape with the name of the object that draws it.</summary>
    internal IEnumerable<(string Part, Shape Shape)> Parts()
    {
        (Joint Joint, Shape Shape)[] limbs =
        [
            (Joint.Head, Head),
            (Joint.Torso, Torso),
            (Joint.Hips, Hips),
            .. Pair(Joint.EarL, Joint.EarR, Ear),
            .. Pair(Joint.ArmL, Joint.ArmR, Arm),
            .. Pair(Joint.ForearmL, Joint.ForearmR, Forearm),
            .. Pair(Joint.LegL, Joint.LegR, Leg),
            .. Pair(Joint.ShinL, Joint.ShinR, Shin),
            .. Pair(Joint.FootL, Joint.FootR, Foot),
            .. Tail.Select((link, i) => (Joint.Tail1 + i, link)),
            .. Scarf.Select((link, i) => (Joint.Scarf1 + i, link)),
        ];
        return limbs
            .Select(limb => (Part: limb.Joint.ToString(), limb.Shape))
            .Concat(Enum.GetValues<Face>().Select(face => (Part: face.ToString(), Shape: Expression(face))))
            .Where(part => part.Shape.TriangleCount > 0);
    }

    private static (Joint, Shape)[] Pair(Joint left, Joint right, Shape shape) =>
        [(left, shape.Flipped()), (right, shape)];
}
