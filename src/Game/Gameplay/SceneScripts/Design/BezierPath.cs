namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Lays copies of a dot along a Bezier curve through movable control objects, to design a path by eye.</summary>
public sealed class BezierPath : Script
{
    public const string DefaultDot = "UI/PathDefault";

    /// <summary>The curve's parameter from one dot to the next.</summary>
    public float m_pathInterval = 0.05f;
    public List<Vector3> m_pathControlVec3List = [];
    public List<SceneObject> m_pathObjectList = [];
    public List<SceneObject> m_pathControlObjectList = [];
    public SceneObject? m_pathTemplate;
    public SceneObject? m_pathParents;

    /// <summary>The draw order of the first dot, read after laying.</summary>
    public int m_pathDepth;

    public Vector3 getBezierPoint(float f) =>
        BezierCurve.PointAt([.. m_pathControlObjectList.Select(control => control.LocalPosition)], f);

    public int calculate(int n) => BezierCurve.Factorial(n);

    public SceneObject getPathParents() => m_pathParents ??= Owner;

    public void createPath()
    {
        m_pathTemplate ??= Resources.Load<SceneObject>(DefaultDot);
        if (m_pathTemplate is null)
            return;

        for (float t = 0; t < 1; t += m_pathInterval)
        {
            SceneObject dot = m_pathTemplate.Clone(getPathParents());
            dot.LocalScale = Vector3.One;
            dot.LocalPosition = getBezierPoint(t);
            m_pathObjectList.Add(dot);
        }

        if (m_pathObjectList.Count > 0)
            m_pathDepth = m_pathObjectList[0].SiblingIndex;
    }

    public void deletePath()
    {
        foreach (SceneObject dot in m_pathObjectList)
            dot.DestroyNow();
        m_pathObjectList.Clear();
    }

    public void showPathControlPoint(bool isShown, Color color)
    {
        foreach (SceneObject control in m_pathControlObjectList)
        {
            control.SetActive(isShown);
            if (control.Get<Image>() is { } image)
                image.Color = color;
        }
    }

    public void switchingMode(bool isStoring)
    {
        if (isStoring)
            m_pathControlVec3List = [.. m_pathControlObjectList.Select(control => control.LocalPosition)];
    }

    public void realtimeChangePosition()
    {
        for (int i = 0; i < m_pathControlObjectList.Count && i < m_pathControlVec3List.Count; i++)
            m_pathControlObjectList[i].LocalPosition = m_pathControlVec3List[i];
    }

    /// <summary>Kept for the designers' buttons; the dots show whenever they are laid.</summary>
    public void showPath(bool isShown) { }
}
