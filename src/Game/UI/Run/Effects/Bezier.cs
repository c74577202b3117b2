namespace LaneRunner.Game.UI.Run;

/// <summary>Carries its object along a Bezier curve over a duration, then destroys the object.</summary>
public sealed class Bezier : Script
{
    public List<Vector3>? m_curvePoint;

    /// <summary>Seconds of the trip.</summary>
    public float m_duration;
    public float m_time;

    protected override void OnUpdate()
    {
        if (m_curvePoint is not { Count: > 0 })
            return;

        m_time += Time.Delta;
        float progress = getProgress();
        Owner.LocalPosition = getCurrentPoint(progress);
        if (progress >= 1)
            onFinish();
    }

    public void initWithVec3(Vector3 start, Vector3 control, Vector3 end)
    {
        Owner.LocalPosition = start;
        m_curvePoint = [start, control, end];
    }

    /// <summary>Takes the list itself, so that whoever made it can still move its points.</summary>
    public void initWithList(List<Vector3> points) => m_curvePoint = points;

    public Vector3 getCurrentPoint(float f) => BezierCurve.PointAt(m_curvePoint ?? [], f);

    public int calculate(int n) => BezierCurve.Factorial(n);

    public float getProgress() => m_time / m_duration;

    public void onFinish() => Owner.Destroy();
}
