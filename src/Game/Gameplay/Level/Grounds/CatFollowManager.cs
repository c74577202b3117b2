namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Holds the two companions who keep pace with the player on a shooting stretch.</summary>
public sealed class CatFollowManager : MovementBehaviour
{
    public static CatFollowManager? instance;

    public SceneObject cat1;
    public SceneObject cat2;
    public BezierUtil? curveLeft;
    public BezierUtil? curveRight;
    public float distance;

    /// <summary>The left path has not ended yet.</summary>
    public bool showCurveLfet;

    /// <summary>The right path has not ended yet.</summary>
    public bool showCurveRight;
    public float curTime;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        showCurveLfet = true;
        showCurveRight = true;
        curTime = 0f;
    }

    public void OnLeftFinished(BezierUtil path) => showCurveLfet = false;

    public void OnRightFinished(BezierUtil path) => showCurveRight = false;
}
