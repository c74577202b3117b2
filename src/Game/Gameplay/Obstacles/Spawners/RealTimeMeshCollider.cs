namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Keeps a trigger in the shape of an animated figure, by baking its present pose every so often.</summary>
public sealed class RealTimeMeshCollider : Script
{
    /// <summary>Seconds between two bakes.</summary>
    public float refreshStep = 0.7f;
    public MeshVolume? collider;
    public Mesh? colliderMesh;
    public bool isStart;
    public float stepTime;

    protected override void OnStart()
    {
        collider = Owner.Add(new MeshVolume { IsTrigger = true });
        colliderMesh = new Mesh();
    }

    protected override void OnEnable() => isStart = true;

    protected override void OnDisable() => isStart = false;

    protected override void OnUpdate()
    {
        if (!isStart || collider == null)
            return;

        stepTime += Time.Delta;
        if (stepTime < refreshStep)
            return;

        // The overshoot is dropped: the next bake comes a whole step later.
        stepTime = 0f;
        colliderMesh = Engine.Rendering.MeshMerger.Bake(Owner);
        collider.Mesh = null;
        collider.Mesh = colliderMesh;
    }
}
