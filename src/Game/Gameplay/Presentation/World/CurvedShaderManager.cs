namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Bends the drawn world, easing its materials from one bend to the next.</summary>
public sealed partial class CurvedShaderManager : Script
{
    /// <summary>The easing of a transition, from 0 to 1.</summary>
    public Curve animCurve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Listing the <see cref="Atmosphere.BendLeader"/> is enough to bend the whole scene.</summary>
    public List<Material?> materialList = [];

    private readonly ObstacleComponentCurvedVO curvedOld = new();
    private readonly ObstacleComponentCurvedVO curvedTarget = new();
    private float curvedCurrTime;

    private static CurvedShaderManager? instance;

    public static CurvedShaderManager? Instance =>
        instance = instance.OrNull()
            ?? Scenes.Find("Managers/CurvedShaderManager")?.Get<CurvedShaderManager>();

    public bool isCurved { get; private set; }

    protected override void OnWake() => InitCurved();

    protected override void OnUpdate()
    {
        if (!isCurved || Master.GameState == GameState.Pause)
            return;

        curvedCurrTime += Time.Delta;
        float progress = curvedCurrTime >= curvedTarget.duration ? 1 : curvedCurrTime / curvedTarget.duration;
        float eased = animCurve.Evaluate(progress);
        Vector2 bend = Vector2.Lerp(curvedOld.target, curvedTarget.target, eased);
        SetShaderData(
            Scalar.Lerp(curvedOld.distance, curvedTarget.distance, eased),
            new Vector4(bend.X, bend.Y, 0, 0)
        );
    }

    // The materials outlive the scene, and the next run's manager is found afresh.
    protected override void OnDestroy()
    {
        TolvaneLog.Log("道路弯曲还原");
        InitCurved();
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Eases to an open bend from the previous goal, reached or not. A closed one flattens at once.</summary>
    public void SetCurved(ObstacleComponentCurvedVO bend)
    {
        TolvaneLog.Log("道路开始弯曲", bend.isOpen);
        isCurved = bend.isOpen;
        if (!isCurved)
        {
            InitCurved();
            return;
        }

        curvedOld.SetData(curvedTarget);
        curvedTarget.SetData(bend);
        curvedCurrTime = 0;
    }

    public void SetShaderData(float distance, Vector4 offset)
    {
        foreach (Material? material in materialList)
        {
            material?.SetVector(MaterialValue.BendOffset, offset);
            material?.SetFloat(MaterialValue.BendDistance, distance);
        }
    }

    private void InitCurved()
    {
        curvedTarget.target = Bend.Flat.Offset;
        curvedTarget.distance = Bend.Flat.Distance;
        SetShaderData(Bend.Flat.Distance, Vector4.Zero);
    }
}
