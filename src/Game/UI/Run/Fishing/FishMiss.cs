namespace LaneRunner.Game.UI.Run;

/// <summary>A marker that shows at a point for a moment and then removes itself.</summary>
public sealed class FishMiss : Script
{
    private const float ShowSeconds = 1.5f;
    private const float FadeSeconds = 0.3f;

    public Vector3 m_vec3;
    public Vector3 m_vec3offsetBefore;
    public Vector3 m_vec3Offset;
    public Vector3 m_vec3OffsetAfter;

    public void init(Vector3 point)
    {
        m_vec3 = point;
        StartRoutine(Showing());
    }

    private IEnumerator<Wait> Showing()
    {
        Owner.LocalPosition = m_vec3 + m_vec3offsetBefore;
        yield return Wait.Seconds(ShowSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Owner.Destroy();
    }
}
