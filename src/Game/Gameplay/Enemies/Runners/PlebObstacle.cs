/*
 * Changes a runner's behaviour when a position comes near this object. Each update runs CheckHit,
 * which passes the runner's and then the player's position to Test. Test either retires the place
 * because the player has gone past it, or calls Act when the position is close enough. Both
 * outcomes clear IsEnabled, which serves as the one-shot flag until OnShowObstacles sets it again.
 * Act carries out the PlebData record through PlebManager and the runner, while the path methods
 * turn the record's points into a timed spline.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A place in an obstacle scheme where a runner joins the road, changes what it does or leaves it. It acts once,
/// when its runner or the player comes within reach.
/// </summary>
public sealed class PlebObstacle : Script
{
    private const float PathPointStep = 4f;

    public PlebData plebData = new();
    public bool pathBtnBln;
    public bool blnBtn;
    public Color color = Color.Red;

    /// <summary>
    /// Stays null until PathPointStart first builds it; until then OnDrawGuides draws the box
    /// alone.
    /// </summary>
    private HermiteSpline? preview;

    public void SetData(PlebData data)
    {
        plebData.SetData(data);
        Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
    }

    /// <summary>A copy of the record, with the object's present pose.</summary>
    public PlebData GetData()
    {
        (plebData.localPosition, plebData.localRotation, plebData.localScale) = (
            Owner.LocalPosition,
            Owner.LocalRotation,
            Owner.LocalScale
        );
        // The pose was written into plebData just before, so the copy carries it and plebData
        // itself is updated too.
        var copy = new PlebData();
        copy.SetData(plebData);
        return copy;
    }

    /// <summary>
    /// Arms the place again after Test has switched it off.
    /// </summary>
    public void OnShowObstacles() => IsEnabled = true;

    protected override void OnUpdate() => CheckHit();

    /// <summary>The trigger: the runner's position first, then the player's.</summary>
    public void CheckHit()
    {
        PlebManager runners = PlebManager.Instance;
        PlebData data = plebData;
        // HasPleb goes first because GetPleb logs an error for an id that has no runner yet, and
        // this check runs every update.
        if (
            data.isHitNpc
            && runners.HasPleb(data.plebId)
            && runners.GetPleb(data.plebId) is { Owner.IsActive: true, isHitFly: false } runner
        )
            Test(runner.Owner.Position);
        // IsEnabled is read again because the runner's test above may have just used up the place;
        // without it Act could run twice in one update.
        if (IsEnabled && data.isHitPlayer && PlayerControl.Instance.OrNull() is { } player)
            Test(player.Owner.Position);
    }

    /// <summary>Puts a runner at this point, or at its first path point.</summary>
    public void InitPlebControlSite(SceneObject runner) =>
        runner.Position = Owner.Position + (plebData.points.Length > 0 ? plebData.points[0] : Vector3.Zero);

    public void InitSpline(HermiteSpline spline) => StartSpline(spline, plebData.points, plebData.splineTime);

    /// <summary>
    /// The added zero point makes the path begin at this object itself, so a single recorded point
    /// is enough for a spline here, where InitSpline needs two.
    /// </summary>
    public void InitSplineSelf(HermiteSpline spline) =>
        StartSpline(spline, [Vector3.Zero, .. plebData.points], plebData.splineTime);

    public void PathPointAdd()
    {
        Vector3 last = plebData.points.Length > 0 ? plebData.points[^1] : Vector3.Zero;
        // The new point lies 4 units beyond the last along Vector3.Forward, in local coordinates:
        // from an empty list, two calls give points 4 and 8 units out.
        plebData.points = [.. plebData.points, last + Vector3.Forward * PathPointStep];
        if (plebData.points.Length >= 2)
            PathPointStart();
    }

    public void PathPointRemove()
    {
        if (plebData.points.Length == 0)
            return;

        plebData.points = plebData.points[..^1];
        if (plebData.points.Length >= 2)
            PathPointStart();
    }

    /// <summary>Shows the path in the editor.</summary>
    public void PathPointStart()
    {
        // The same spline object is reused, since StartSpline clears it before adding nodes.
        preview ??= new HermiteSpline();
        InitSpline(preview);
    }

    public void ShowTemp()
    {
        if (PlebManager.Instance.ShowPleb(plebData.plebId) is { } runner)
            InitPlebControlSite(runner.Owner);
    }

    public void HideTemp() => PlebManager.Instance.HidePleb(plebData.plebId);

    protected override void OnDrawGuides()
    {
        Vector3 centre = Owner.Position + Vector3.Up * 0.5f;
        Guides.Box(Bounds.Around(centre - Vector3.One * 0.5f, centre + Vector3.One * 0.5f), color);
        // A path of two nodes is built but not drawn; the guide needs at least three.
        if (preview is not { NodeCount: >= 3 } path)
            return;

        const float Step = 0.02f;
        for (float t = 0f; t + Step <= plebData.splineTime; t += Step)
        {
            Vector3 from = path.PositionAt(t);
            Vector3 to = path.PositionAt(t + Step);
            float length = Vector3.Distance(from, to);
            // Red shows speed: a 0.02 second step that covers 0.25 units gives 0.5, and 0.5 units
            // or more gives full red.
            Guides.Line(from, to, new Color(MathF.Min(1f, length * 2f), 0f, 0f, 1f));
        }
    }

    private void Test(Vector3 position)
    {
        SceneObject player = PlayerControl.Instance.Owner;
        // A negative dot product means the place is behind the player. It is then retired without
        // acting, even when the position under test is the runner's.
        if (Vector3.Dot(player.Forward, Owner.Position - player.Position) < 0f)
        {
            IsEnabled = false;
            return;
        }
        if (Vector3.Distance(position, Owner.Position) >= plebData.hitDistance)
            return;

        Act();
        // Runs even when Act found no runner and returned early, so a failed attempt is not
        // repeated.
        IsEnabled = false;
    }

    private void Act()
    {
        PlebManager runners = PlebManager.Instance;
        PlebData data = plebData;
        PlebControl? runner;
        if (data.isIn)
        {
            runner = runners.ShowPleb(data.plebId);
            if (runner == null)
                return;

            InitPlebControlSite(runner.Owner);
            // Showing, placing and rejoining come before the settings below, so those are applied
            // to a runner already on the road.
            runner.Rejoin();
        }
        else if (!runners.HasPleb(data.plebId))
        {
            return;
        }
        else
        {
            runner = runners.GetPleb(data.plebId)!;
        }

        runner.SetPlebRunState(data.runState);
        if (data.isChangeSpeed)
            runner.SetSpeed(data.speedScale);
        if (data.isPlayAnim && !string.IsNullOrEmpty(data.animName))
            runner.PlayAnim(data.animName);
        if (data.isDropProp)
            runner.SetDropProp(data);
        if (data.isSelfProp)
            runner.SetSelfSpawn(data);
        if (data.isHitSpawn)
            runner.SetHitSpawn(data);

        // Only one ending applies: a path wins over leaving, and ordinary running resumes only
        // when neither is set.
        if (data.isSpline)
            runner.ResetPathRun(this);
        else if (data.isOut)
            runners.HidePleb(data.plebId);
        else
            runner.ResetRunning();
    }

    /// <summary>A path at constant speed through the points, in this object's frame, over the whole time.</summary>
    private void StartSpline(HermiteSpline spline, Vector3[] points, float totalTime)
    {
        // With fewer than two points the spline is left untouched, including any nodes it already
        // holds.
        if (points.Length < 2)
            return;

        spline.Clear();
        float[] along = new float[points.Length];
        for (int k = 1; k < points.Length; k++)
            along[k] = along[k - 1] + Vector3.Distance(points[k - 1], points[k]);
        // Node times follow the straight-line distance covered. Points at distances 0, 4 and 12
        // with a total time of 3 give 0.25 per unit, so times 0, 1 and 3. If all points coincide
        // the length is 0, and every node gets time 0 instead of a division by zero.
        float perUnit = along[^1] > 0f ? totalTime / along[^1] : 0f;
        for (int k = 0; k < points.Length; k++)
            spline.Add(Owner.TransformPoint(points[k]), Quaternion.Identity, perUnit * along[k], 0f, 1f);
    }
}
