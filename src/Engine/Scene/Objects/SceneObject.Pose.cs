namespace LaneRunner.Engine.Scene;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. A stale object has only stale descendants.
    private bool isPoseStale = true;
    private int poseVersion;
    private Matrix localToWorld;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Kept at unit length; the zero quaternion counts as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 Position
    {
        get => Posed.worldPosition;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed.worldRotation;
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverse * value.Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value.X, value.Y, value.Z);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child is stretched.</summary>
    public Vector3 WorldScale => Posed.worldScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookAlong(value, Vector3.Up);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix LocalToWorld => ref Posed.localToWorld;
    public Matrix WorldToLocal => LocalToWorld.Inverse;

    /// <summary>Changes whenever the world pose may have, so that a cache can tell that it is out of date.</summary>
    public int PoseVersion => Posed.poseVersion;

    private SceneObject Posed
    {
        get
        {
            if (isPoseStale)
                ComputeWorldPose();
            return this;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localPosition = position;
        localScale = scale;
        LocalRotation = rotation;
    }

    /// <summary>Puts the object at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocalPose() => SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes, by degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Turns about the world's axes, by degrees.</summary>
    public void TurnInWorld(Vector3 angles) =>
        Rotation = Quaternion.Euler(angles.X, angles.Y, angles.Z) * Rotation;

    /// <summary>Swings about an axis through a world point, turning as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        Position = centre + turn * (Position - centre);
        Rotation = turn * Rotation;
    }

    /// <summary>Faces a world point. Facing its own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.LookAlong(point - Position, up ?? Vector3.Up);
    }

    public Vector3 TransformPoint(Vector3 local) => LocalToWorld.TransformPoint(local);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>A world point in local space. An axis scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = parent?.InverseTransformPoint(world) ?? world;
        return Divide(localRotation.Inverse * (inParent - localPosition), localScale, Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverse * world;

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        new(
            by.X == 0f ? whereZero.X : value.X / by.X,
            by.Y == 0f ? whereZero.Y : value.Y / by.Y,
            by.Z == 0f ? whereZero.Z : value.Z / by.Z
        );

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale, localScale);
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (SceneObject child in children)
            child.InvalidatePose();
    }

    private void ComputeWorldPose()
    {
        Matrix local = Matrix.Compose(localPosition, localRotation, localScale);
        if (parent is null)
        {
            (localToWorld, worldPosition) = (local, localPosition);
            (worldRotation, worldScale) = (localRotation, localScale);
        }
        else
        {
            localToWorld = parent.LocalToWorld * local;
            worldPosition = parent.localToWorld.TransformPoint(localPosition);
            worldRotation = parent.worldRotation * localRotation;
            worldScale = Vector3.Scale(parent.worldScale, localScale);
        }
        isPoseStale = false;
        poseVersion++;
    }
}
