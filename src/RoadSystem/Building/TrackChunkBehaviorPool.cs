namespace LaneRunner.RoadSystem.Building;

/// <summary>Keeps idle chunk components, with their children and meshes, for a streamed road.</summary>
public sealed class TrackChunkBehaviorPool : Component
{
    private static TrackChunkBehaviorPool? instance;

    private readonly Queue<TrackChunkBehavior> pool = new();

    /// <summary>The scene's pool, or null if it has none.</summary>
    public static TrackChunkBehaviorPool? Instance
    {
        get
        {
            if (instance == null)
                Scenes.FindFirst<TrackChunkBehaviorPool>()?.Initialize();

            return instance.OrNull();
        }
    }

    protected override void OnWake()
    {
        if (instance == null)
            Initialize();
    }

    protected override void OnDestroy() => instance = null;

    /// <summary>The component that has waited longest, or a new one.</summary>
    public TrackChunkBehavior GetInstance()
    {
        if (!pool.TryDequeue(out TrackChunkBehavior? behavior))
            return new SceneObject("Chunk", Owner).Add<TrackChunkBehavior>();

        behavior.Owner.SetActive(true);
        return behavior;
    }

    public void ReturnInstance(TrackChunkBehavior behavior)
    {
        behavior.Clear();
        behavior.Owner.SetActive(false);
        pool.Enqueue(behavior);
    }

    private void Initialize()
    {
        instance = this;
        Owner.Position = Vector3.Zero;
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
    }
}
