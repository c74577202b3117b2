/*
 * Moves a runner by elapsed time along a spline that Reset must fill before the first Move, then
 * hides the runner or hands it back to running.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Leads another runner onto the road or off it, along a timed path.</summary>
public sealed class PathRun : CharacterState
{
    private const float LookAheadSeconds = 0.02f;

    private readonly HermiteSpline spline = new();

    /// <summary>The runner is hidden at the path's end, rather than running on.</summary>
    private bool isOut;
    private int plebId;
    private float timeCurr;
    private float timeTotal;

    public void Reset(PlebObstacle path)
    {
        // Comes first because EndFall calls the control that Init looks up.
        Init();
        InitTween(path);
        EndFall();
        RewindJumpFrame();
    }

    public override void Move()
    {
        timeCurr += Time.Delta;
        // The cap stops an overshooting frame at the path's end: with a total of 2 s, 2.01 s still
        // samples 2.
        Owner.Position = spline.PositionAt(MathF.Min(timeCurr, timeTotal));
        if (timeCurr < timeTotal)
            Owner.LookAt(spline.PositionAt(timeCurr + LookAheadSeconds));
        else
            OnPathComplete();
    }

    private void InitTween(PlebObstacle path)
    {
        PlebData record = path.plebData;
        (plebId, isOut, timeTotal) = (record.plebId, record.isOut, record.splineTime);
        timeCurr = 0f;
        // The one spline serves every path, so the previous points must go first.
        spline.Clear();
        if (record.isIn)
            path.InitSpline(spline);
        else
            path.InitSplineSelf(spline);
    }

    private void OnPathComplete()
    {
        if (isOut)
            PlebManager.Instance.HidePleb(plebId);
        else
            playerCtrl.ResetRunning();
    }
}
