namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A path through marker objects, sampled once and then walked by distance.</summary>
public sealed class BezierUtil
{
    private const float GuideSpacing = 0.1f;

    /// <summary>How far a control point reaches along its marker's facing, as a share of the span.</summary>
    private const float HandleShare = 0.5f;

    /// <summary>Set it before <see cref="Init"/>.</summary>
    public BezierMoveType moveType;
    public SceneObject[] points = [];

    /// <summary>The samples, in world space.</summary>
    public Vector3[] position = [];

    /// <summary>For each sample, the distance from the one before.</summary>
    public float[] distance = [];
    public float curDistance;
    public float totalDistance;

    private OnBezierFinished? onFinished;

    /// <summary>Hears how far a walk went past the end of its path.</summary>
    public delegate void OnBezierFinished(float overshoot);

    /// <summary>Samples the path and goes to its start. A curve gets a sample about every <paramref name="dis"/>.</summary>
    public void Init(SceneObject[] markers, float dis)
    {
        points = markers;
        if (moveType == BezierMoveType.直线)
            position = SampleCorners();
        else if (moveType == BezierMoveType.曲线)
            position = SampleCurve(dis);
        else
            return;

        distance = new float[position.Length];
        (curDistance, totalDistance) = (0f, 0f);
        for (int i = 1; i < position.Length; i++)
        {
            distance[i] = Vector3.Distance(position[i - 1], position[i]);
            totalDistance += distance[i];
        }
    }

    /// <summary>Sets what is called, once, when the walk reaches the end.</summary>
    public void OnFinished(OnBezierFinished? callback) => onFinished = callback;

    public Vector3 EndPoint() => position[^1];

    /// <summary>Walks on by a distance and returns the point reached.</summary>
    public Vector3 GetPointAtDistance(float deltaDis)
    {
        curDistance += deltaDis;
        if (curDistance == 0f)
            return position[0];

        if (curDistance >= totalDistance)
        {
            onFinished?.Invoke(curDistance - totalDistance);
            onFinished = null;
            curDistance = totalDistance;
            return EndPoint();
        }

        int ahead = 1;
        float reached = distance[ahead];
        while (reached < curDistance)
            reached += distance[++ahead];
        return position[ahead] - (position[ahead] - position[ahead - 1]).Normalized * (reached - curDistance);
    }

    /// <summary>A point of the one Bézier curve that has all the markers as its control points.</summary>
    public Vector3 GetPointAtTime(float t)
    {
        int degree = points.Length - 1;
        Vector3 sum = Vector3.Zero;
        float binomial = 1f;
        for (int i = 0; i <= degree; i++)
        {
            sum += points[i].Position * (binomial * MathF.Pow(t, i) * MathF.Pow(1f - t, degree - i));
            binomial = binomial * (degree - i) / (i + 1);
        }
        return sum;
    }

    public static int Factorial(int n) => n < 1 ? 1 : n * Factorial(n - 1);

    /// <summary>Samples the path anew and draws it among the guides.</summary>
    public void OnDrawGizmos(SceneObject[] markers, Color color)
    {
        Init(markers, GuideSpacing);
        for (int i = 1; i < position.Length; i++)
            Guides.Line(position[i - 1], position[i], color);
    }

    private Vector3[] SampleCorners()
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        return Array.ConvertAll(points, point => point.Position);
    }

    private Vector3[] SampleCurve(float spacing)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        var samples = new List<Vector3>();
        for (int span = 0; span < points.Length - 1; span++)
        {
            (SceneObject from, SceneObject to) = (points[span], points[span + 1]);
            float length = Vector3.Distance(from.LocalPosition, to.LocalPosition);
            Vector3 leaving = from.Position + from.Forward * (length * HandleShare);
            Vector3 arriving = to.Position - to.Forward * (length * HandleShare);
            int count = Scalar.CeilingToInt(length / spacing);
            for (int i = 0; i < count; i++)
                samples.Add(CubicBezier.At(from.Position, leaving, arriving, to.Position, (float)i / count));
        }
        return [.. samples, points[^1].Position];
    }
}
