using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// The ground of the close attack: a grassy knoll with a ring of standing stones, alone in the sky, so that
/// runner and boss stand on something while the road waits below.
/// </summary>
public static class CloseAttackArena
{
    public static SceneObject Build()
    {
        var arena = new SceneObject("CloseAttackArena") { Position = BossTemplates.CloseAttackStage };
        Shape knoll =
            Cylinder(18, 0.6f, top: 17.5f, sides: 28).Paint(Palette.Grass, Palette.Leaf).At(0, -0.6f, 0)
            + Cylinder(17.5f, 6, top: 4, sides: 28)
                .Paint(Palette.Clay, Palette.Bark)
                .Turned(x: 180)
                .At(0, -0.6f, 0);
        Shape stone = Box(1.2f, 3.2f, 0.8f, bevel: 0.2f).Paint(Palette.Stone, Palette.Slate);
        Shape ring = Enumerable
            .Range(0, 9)
            .Select(i => i * 40f + 20)
            .Select(angle =>
                stone
                    .Turned(y: -angle)
                    .At(13 * MathF.Sin(angle * MathF.PI / 180), 0, 13 * MathF.Cos(angle * MathF.PI / 180))
            )
            .Aggregate((a, b) => a + b);
        Shape bush =
            Ball(1.1f, sides: 7).Paint(Palette.Leaf, Palette.Pine)
            + Ball(0.8f, sides: 6).Paint(Palette.Leaf).At(0.9f, -0.2f, 0.3f);
        Shape flowers = Enumerable
            .Range(0, 40)
            .Select(i => (Angle: i * 137.5f * MathF.PI / 180, Reach: 3 + (i * 7 % 11)))
            .Select(p =>
                Ball(0.18f, sides: 5)
                    .Flat()
                    .Paint(p.Reach % 2 == 0 ? Palette.Lemon : Palette.Pink)
                    .At(p.Reach * MathF.Sin(p.Angle), 0.05f, p.Reach * MathF.Cos(p.Angle))
            )
            .Aggregate((a, b) => a + b);
        Shape bushes =
            bush.At(-9, 0.6f, 8)
            + bush.Turned(y: 70).At(10, 0.6f, 6)
            + bush.Turned(y: 140).At(-11, 0.6f, -3)
            + bush.At(8, 0.6f, 14);
        arena.Part("Knoll", knoll + ring + bushes + flowers);
        return arena;
    }
}
