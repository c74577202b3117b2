namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Moves a part of its object between the object's own place and an end point offset from it, for ever,
/// facing the point that it has just left. It follows its anchor, and rests on it while unseen.
/// </summary>
public sealed class ObstacleMotorCS : Script
{
    public SceneObject Self;

    /// <summary>The moving part.</summary>
    public SceneObject? child;

    /// <summary>Kept for the spawner's records; the run starts at the anchor itself.</summary>
    public Vector3 PointA = new(0f, 0f, 2f);

    /// <summary>The far end, from the anchor in its own frame.</summary>
    public Vector3 PointB = new(0f, 0f, -2f);
    public Vector3 pointA;
    public Vector3 pointB;
    public float Speed = 3f;

    /// <summary>Heading for the anchor.</summary>
    public bool A_B;

    /// <summary>The squared distance to the point approached, as of the last frame.</summary>
    public float dis;

    /// <summary>The arrival radius.</summary>
    public float MinDis = 0.2f;
    public Vector3 TempPos;
    public Quaternion QTemp = Quaternion.Identity;
    public float RoationSmooth = 5f;
    public bool Enabled = true;

    protected override void OnStart()
    {
        Self = Owner;
        if (child != null)
            child.Position = Self.Position;
    }

    protected override void OnBecameVisible() => Enabled = true;

    protected override void OnBecameInvisible() => Enabled = false;

    protected override void OnLateUpdate()
    {
        if (child == null)
            return;

        if (!Enabled)
        {
            child.Position = Self.Position;
            return;
        }

        pointA = Self.Position;
        pointB = Self.Rotation * PointB + Self.Position;
        Vector3 goal = A_B ? pointA : pointB;
        Vector3 other = A_B ? pointB : pointA;
        bool arrived = Step(goal);
        if (arrived)
            A_B = !A_B;
        Face(arrived ? goal : other);
    }

    /// <summary>Moves the part toward the point. Reaching the radius or passing the point is arrival.</summary>
    private bool Step(Vector3 goal)
    {
        Vector3 toGoal = goal - child!.Position;
        float step = Speed * Time.Delta;
        if (step * step >= toGoal.LengthSquared)
        {
            // A long step would leap the radius and shake about the point instead of turning back.
            child.Position = goal;
            dis = 0f;
            return true;
        }

        child.Position += toGoal.Normalized * step;
        dis = (goal - child.Position).LengthSquared;
        return dis < MinDis * MinDis;
    }

    private void Face(Vector3 aim)
    {
        TempPos = aim - child!.Position;
        if (TempPos != Vector3.Zero)
            QTemp = Quaternion.LookAlong(TempPos, Vector3.Up);
        child.Rotation = Quaternion.Lerp(child.Rotation, QTemp, Time.Delta * RoationSmooth);
    }

    protected override void OnDrawGuides()
    {
        if (child != null)
            Guides.Line(pointA, pointB, Color.Yellow);
    }
}
