namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The pivot that tilts one of the mecha's guns up or down about a fixed axis.</summary>
public sealed class JiQiangRotHelper : Script
{
    /// <summary>The pivot's rest rotation, in degrees.</summary>
    public Vector3 initLocalEuler;

    /// <summary>Under the pivot's parent, the point that fixes the tilt axis with the parent's origin.</summary>
    public Vector3 rotAxis = Vector3.Right;

    /// <summary>The visible gun, which copies the pose of <see cref="virtulJiqiang"/>.</summary>
    public SceneObject? jiQiang;
    public SceneObject? virtulJiqiang;

    private SceneObject? rotAxisHelperTrans;

    protected override void OnWake()
    {
        if (Owner.Parent is { } parent)
            rotAxisHelperTrans = new SceneObject("旋转轴", parent) { LocalPosition = rotAxis };
    }

    /// <param name="angle">Degrees; positive raises the gun.</param>
    public void RotJiQiang(float angle)
    {
        Owner.LocalRotation = Quaternion.Euler(initLocalEuler);
        if (Owner.Parent is { } parent && rotAxisHelperTrans != null)
        {
            Vector3 axis = Owner.InverseTransformDirection(rotAxisHelperTrans.Position - parent.Position);
            Owner.LocalRotation *= Quaternion.AngleAxis(-angle, axis.Normalized);
        }

        if (jiQiang != null && virtulJiqiang != null)
        {
            jiQiang.Position = virtulJiqiang.Position;
            jiQiang.Rotation = virtulJiqiang.Rotation;
        }
    }

    /// <summary>For the editor.</summary>
    public void LogRotAxis() => TolvaneLog.Log("旋转轴：", Owner.Forward);
}
