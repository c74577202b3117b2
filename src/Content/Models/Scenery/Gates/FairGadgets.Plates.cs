using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

// The star plates and the balloons that they let up.
public static partial class FairGadgets
{
    /// <summary>The balloons go up this far beyond the plates, where the runner sees them.</summary>
    private const float BalloonsAhead = 24;

    /// <summary>A star plate in each lane; running over any of them lets the balloons up at both verges.</summary>
    private static SceneObject PrizePlatesBuild()
    {
        Shape plate =
            Cylinder(1.15f, 0.08f, sides: 14).Paint(Palette.Gold, Palette.Amber)
            + Star(0.8f).Paint(Palette.Red).At(0, 0.09f, 0);
        SceneObject plates = Shape
            .Join(((float[])[-3f, 0f, 3f]).Select(lane => plate.At(lane, 0.02f, 0)))
            .ToObject(PrizePlates);
        plates.Tag = Tags.Mechanism;
        plates.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new(11, 3, 2),
                Center = new(0, 1.5f, 0),
            }
        );

        SceneObject prize = new("Prize", plates);
        var reveal = new Clip("Reveal", 0.6f);
        foreach (
            (string name, float side) in (ReadOnlySpan<(string, float)>)
                [("BalloonsLeft", -1f), ("BalloonsRight", 1f)]
        )
        {
            prize.Part(name, Balloons().Scaled(-side, 1, 1), new(side * 7.8f, 0, BalloonsAhead));
            reveal.Scale(name, (0f, 0.05f), (0.6f, 1.2f, Ease.OutBack), (1f, 1f));
        }
        prize.Add<ClipPlayer>().Add(reveal).DefaultClip = reveal;
        prize.SetActive(false);

        // A plate that has been laid again is armed again: its balloons go back down.
        plates
            .Add(new ClipPlayer { PlaysOnEnable = true })
            .Add(new Clip("Rearm", 0.05f).Show("Prize", (0f, false)));
        plates.Get<ClipPlayer>()!.DefaultClip = plates.Get<ClipPlayer>()!.Find("Rearm")!.Clip;
        plates.Add(new Mechanism { model = prize, ani = prize.Get<ClipPlayer>() });
        return plates;
    }

    private static Shape Star(float radius) =>
        Extrude(
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            float angle = MathF.PI * i / 5f;
                            float reach = i % 2 == 0 ? radius : radius * 0.45f;
                            return (reach * MathF.Sin(angle), reach * MathF.Cos(angle));
                        }),
                ],
                0.03f
            )
            .Turned(x: 90);

    /// <summary>A gift box with five balloons on strings, leaning over the road.</summary>
    private static Shape Balloons()
    {
        Color[] colours = [Palette.Red, Palette.Sky, Palette.Lemon, Palette.Pink, Palette.Mint];
        Shape box =
            Box(1.2f, 1f, 1.2f).Paint(Palette.Violet).At(0, 0.5f, 0)
            + Box(1.3f, 0.2f, 0.25f).Paint(Palette.Gold).At(0, 1f, 0)
            + Box(0.25f, 0.2f, 1.3f).Paint(Palette.Gold).At(0, 1f, 0);
        Shape bunch = box;
        for (int i = 0; i < colours.Length; i++)
        {
            Vector3 top = new(1.2f + 0.5f * (i % 3), 4.2f + 0.55f * i, 0.5f * (i - 2));
            bunch +=
                Tube([new(0, 1.1f, 0), top * 0.5f + new Vector3(0.2f, 0.6f, 0), top], 0.03f)
                    .Paint(Palette.Snow)
                + Ellipsoid(1f, 1.2f, 1f).Paint(colours[i]).Glowing().At(top + Vector3.Up * 0.6f);
        }
        return bunch;
    }
}
