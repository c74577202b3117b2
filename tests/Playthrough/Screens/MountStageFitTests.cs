/*
 * Pages through the mounts with the right arrow and measures, in screen coordinates, the space
 * each one takes up over 90 frames. Area reads the fixed limits from the canvas, OnScreen projects
 * the model's points through the stage's camera, and the test joins the boxes of all frames before
 * comparing them with the limits. Faults are gathered over all pages, so one failure message names
 * every mount that does not fit.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Screens;

/// <summary>
/// Every mount paged to on the mount screen stands on the plinth clear of the paging arrows and beneath the skill
/// card, seen through the stage's own camera, however big the animal is.
/// </summary>
public sealed class MountStageFitTests
{
    /// <summary>
    /// The number of arrow taps. The tap comes before the look, so the mount shown on opening is
    /// judged only when paging comes round to it.
    /// </summary>
    private const int Mounts = 4;

    /// <summary>Long enough for the idle to lift the head to its highest.</summary>
    private const int LookFrames = 90;

    [Fact]
    public void Each_mount_fits_between_the_arrows_and_under_the_skill_card() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Builds the model helpers before the screen opens and needs one for its mount.
            ModelHelpers.Build();
            rig.Open<CanvasRect>(UIPanelNames.RiderUI);
            // The three limits are read once, before paging, and serve for every mount.
            Rect left = Area("arrow_left");
            Rect right = Area("arrow_right");
            Rect card = Area("SkillCard");
            Camera lens = rig.Stage.m_Camera.Require<Camera>();
            List<string> faults = [];
            for (int page = 0; page < Mounts; page++)
            {
                rig.Tap("arrow_right");
                UIModelHelper view = rig.Stage.m_UIModelHelper;
                Rect reach = default;
                for (int frame = 0; frame < LookFrames; frame++)
                {
                    rig.World.Step();
                    // The model is asked for anew on each frame, so one swapped in after the tap
                    // is the one measured.
                    Rect seen = OnScreen(lens, view.m_model!);
                    // The first frame's box is taken as it is. Joining it with the default box at
                    // 0,0 would stretch a mount seen from 300 to 500 across to 0 and report the
                    // left arrow wrongly.
                    reach =
                        frame == 0
                            ? seen
                            : Rect.FromMinMax(
                                Vector2.Min(reach.Min, seen.Min),
                                Vector2.Max(reach.Max, seen.Max)
                            );
                }
                string name = view.m_item!.name;
                // Strict comparisons: a mount that just touches an arrow or the card still fits.
                // Screen heights grow upwards, so the card's lower edge is its YMin.
                if (reach.XMin < left.XMax)
                    faults.Add($"{name} reaches the left arrow ({reach})");
                if (reach.XMax > right.XMin)
                    faults.Add($"{name} reaches the right arrow ({reach})");
                if (reach.YMax > card.YMin)
                    faults.Add($"{name} reaches the skill card ({reach})");
            }

            Assert.True(
                faults.Count == 0,
                string.Join(", ", faults) + $" between {left.XMax} and {right.XMin}, under {card.YMin}"
            );
        });

    /// <summary>
    /// Single makes the lookup fail when no active rect, or more than one, bears the name, instead
    /// of measuring the wrong one.
    /// </summary>
    private static Rect Area(string name) =>
        Scenes
            .FindAll<CanvasRect>()
            .Single(rect => rect.Owner.IsActive && rect.Owner.Name == name)
            .ScreenArea;

    /// <summary>The screen box of the model's meshes' points, its shadow's blot aside.</summary>
    private static Rect OnScreen(Camera lens, SceneObject model)
    {
        // Starts with the extremes swapped, so the first point seen replaces both corners.
        Vector2 min = new(float.MaxValue, float.MaxValue);
        Vector2 max = new(float.MinValue, float.MinValue);
        foreach (MeshRenderer renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Owner.IsActive || renderer.Owner.Name == "Shadow" || renderer.Mesh is not { } mesh)
                continue;
            Matrix placement = renderer.Owner.LocalToWorld;
            foreach (Vector3 point in mesh.Vertices)
            {
                // Projects each vertex instead of the corners of a bounding box, whose empty
                // corners would make the animal seem wider than it looks.
                Vector2 seen = lens.WorldToScreen(placement.TransformPoint(point)).XY;
                min = Vector2.Min(min, seen);
                max = Vector2.Max(max, seen);
            }
        }
        return Rect.FromMinMax(min, max);
    }
}
