/*
 * Traces a spline by sampling its logic at fixed time steps, and reads the same logic's point list
 * for the handles and anchors. OnDrawGuides checks that list once, then lets each flag choose a
 * pass, so the passes take a usable list for granted. No samples are kept between draws, so a
 * changed curve shows at the next one.
 */
namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Draws the <see cref="TolvaneSpline"/> of its object among the guides.</summary>
public sealed class TolvaneSplineDraw : Script
{
    private const float TIME_GAP = 0.02f;
    private const int SamplesPerDirection = 5;
    private const float AxisLength = 0.5f;
    private const float ControlSize = 0.2f;
    private const float AnchorRadius = 0.4f;

    public bool isDrawLine = true;
    public bool isDrawDirection;
    public bool isDrawControl;

    /// <summary>Marks the anchors.</summary>
    public bool isDrawTrans;
    public TolvaneSplineLogic? logic;

    protected override void OnDrawGuides()
    {
        // The pattern also fails on a null logic or list. More than Stride points are needed for a
        // segment to have both its anchors.
        if (logic is not { pointList.Count: > TolvaneSplineLogic.Stride })
            return;

        if (isDrawLine)
            DrawLine(logic);
        if (isDrawControl)
            DrawControl(logic.pointList);
        if (isDrawTrans)
            DrawTrans(logic.pointList);
    }

    private void DrawLine(TolvaneSplineLogic curve)
    {
        Vector3 previous = curve.GetPos(0f);
        // A duration of 1 gives 50 samples, at times 0 to 0.98.
        int samples = Scalar.CeilingToInt(curve.duration / TIME_GAP);
        for (int i = 0; i < samples; i++)
        {
            Vector3 point = curve.GetPos(i * TIME_GAP);
            if (i > 0)
                CurveGuides.Step(previous, point);
            if (isDrawDirection && i % SamplesPerDirection == 0)
                DrawDirection(point, curve.GetRot(i * TIME_GAP));
            previous = point;
        }
    }

    private static void DrawControl(List<TolvaneSplinePointVO> points)
    {
        for (int i = 0; i < points.Count - 1; i += TolvaneSplineLogic.Stride)
        {
            DrawHandle(points[i].pos, points[i + 1].pos);
            // The second control belongs to the next anchor, so its handle starts there. Reading i
            // + 3 needs a list of whole segments plus their closing anchor.
            DrawHandle(points[i + 3].pos, points[i + 2].pos);
        }
    }

    private static void DrawHandle(Vector3 anchor, Vector3 control)
    {
        Guides.Line(anchor, control, Color.Black);
        Guides.Box(new Bounds(control, Vector3.One * ControlSize), Color.White);
    }

    private static void DrawTrans(List<TolvaneSplinePointVO> points)
    {
        for (int i = 0; i < points.Count; i += TolvaneSplineLogic.Stride)
            Guides.Sphere(points[i].pos, AnchorRadius, Color.Green);
    }

    private static void DrawDirection(Vector3 point, Quaternion rotation)
    {
        Guides.Line(point, point + rotation * Vector3.Up * AxisLength, Color.Green);
        Guides.Line(point, point + rotation * Vector3.Right * AxisLength, Color.Red);
        Guides.Line(point, point + rotation * Vector3.Forward * AxisLength, Color.Blue);
    }
}
