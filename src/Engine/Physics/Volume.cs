using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>A shape that takes part in contacts and queries while it is running. It follows its object's pose.</summary>
public abstract class Volume : Component
{
    private const int Never = -1;

    private Convex hull;
    private Bounds bounds;
    private int shapeAtPose = Never;
    private Body? body;
    private (int Pose, int Bodies) bodyFoundAt = (Never, Never);

    private protected Volume() { }

    /// <summary>A trigger blocks nothing and reports what touches it; any other volume is solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>The nearest body on this object or above it, if any.</summary>
    public Body? Body
    {
        get
        {
            // A new parent anywhere above also changes the pose's version.
            var now = (Owner.PoseVersion, Registry.BodiesVersion);
            if (now != bodyFoundAt || !IsRunning)
                (body, bodyFoundAt) = (Owner.GetInParents<Body>(), now);
            return body;
        }
    }

    /// <summary>Tells this spell of running from every other, also of the same volume; 0 while not running.</summary>
    internal long Serial { get; set; }

    /// <summary>The volume's place in the registry.</summary>
    internal int Slot { get; set; }

    /// <summary>Where the object was when contacts were last looked for; none if the way since then doesn't count.</summary>
    internal Vector3? SweepStart { get; set; }

    /// <summary>The shape in world space; for a mesh, the box around it.</summary>
    internal ref readonly Convex Hull
    {
        get
        {
            Refresh();
            return ref hull;
        }
    }

    private protected VolumeRegistry Registry => field ??= Owner.World.System<VolumeRegistry>();

    /// <summary>Declares this frame's movement a jump from place to place: nothing on the way is touched.</summary>
    public void SkipSweep() => SweepStart = null;

    /// <summary>Finds where a ray enters the shape within a distance, and shortens the distance to there.</summary>
    internal abstract bool Raycast(Ray ray, ref float distance, out Vector3 normal);

    /// <summary>Adds what a mover may bump into within a region, with positions relative to an origin.</summary>
    internal abstract void CollectSurfaces(in Bounds region, Vector3 origin, List<Surface> surfaces);

    /// <inheritdoc cref="ConvexSweep.Touches"/>
    internal virtual bool IsTouchedBy(in Convex arrived, Vector3 motion, out float time) =>
        ConvexSweep.Touches(arrived, motion, Hull, out time);

    protected sealed override void OnEnable()
    {
        bodyFoundAt = (Never, Never);
        SkipSweep();
        Registry.Add(this);
    }

    protected sealed override void OnDisable() => Registry.Remove(this);

    private protected abstract Convex BuildHull();

    /// <summary>Whether something that the shape is made from has changed without the volume being told.</summary>
    private protected virtual bool IsOutdated => false;

    /// <summary>Stores a setting on which the shape depends.</summary>
    private protected void Reshape<T>(out T setting, T value)
    {
        setting = value;
        shapeAtPose = Never;
    }

    private void Refresh()
    {
        if (shapeAtPose == Owner.PoseVersion && !IsOutdated)
            return;

        shapeAtPose = Owner.PoseVersion;
        hull = BuildHull();
        bounds = hull.Bounds;
    }
}
