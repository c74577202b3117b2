namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// One object that the close attack moves: it flies to a target, jumps into the attack scene and back, and
/// returns to its parent and pose at the end.
/// </summary>
public sealed class MoveSceneVO
{
    public SceneObject? moveTrans;
    public SceneObject? target;

    /// <summary>Seconds of the flight there and back; 0 jumps.</summary>
    public float duration;
    public Ease ease = Ease.Linear;

    /// <summary>The pose in the attack scene: world position and rotation, local scale.</summary>
    public Vector3 scenePos;
    public Quaternion sceneRot = Quaternion.Identity;
    public Vector3 sceneScale = Vector3.One;

    public Vector3 oldVec;
    public Vector3 oldQuat;
    public Vector3 pos;
    public Quaternion quat = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public SceneObject? parent;
    public Vector3 sPos;
    public Quaternion sQuat = Quaternion.Identity;
    public Vector3 sScale = Vector3.One;

    /// <summary>Binds the moved object once; later calls keep the first.</summary>
    public void InitMoveTrans(SceneObject moved) => moveTrans ??= moved;

    public void Move()
    {
        if (moveTrans == null)
            return;

        (pos, quat, scale, parent) = (
            moveTrans.LocalPosition,
            moveTrans.LocalRotation,
            moveTrans.LocalScale,
            moveTrans.Parent
        );
        (oldVec, oldQuat) = (moveTrans.Position, moveTrans.Rotation.EulerAngles);
        moveTrans.SetParent(null, keepWorldPose: true);
        if (duration > 0 && target != null)
            Fly(moveTrans, target.Position, target.Rotation);
    }

    public void Back()
    {
        if (moveTrans != null && duration > 0)
            Fly(moveTrans, oldVec, Quaternion.Euler(oldQuat));
    }

    public void Rest()
    {
        if (moveTrans == null)
            return;

        moveTrans.KillTweens();
        moveTrans.SetParent(parent, keepWorldPose: false);
        moveTrans.SetLocalPose(pos, quat, scale);
    }

    public void SceneTo()
    {
        if (moveTrans == null)
            return;

        moveTrans.KillTweens();
        (sPos, sQuat, sScale) = (moveTrans.Position, moveTrans.Rotation, moveTrans.LocalScale);
        (moveTrans.Position, moveTrans.Rotation, moveTrans.LocalScale) = (scenePos, sceneRot, sceneScale);
    }

    public void SceneBack()
    {
        if (moveTrans != null)
            (moveTrans.Position, moveTrans.Rotation, moveTrans.LocalScale) = (sPos, sQuat, sScale);
    }

    private void Fly(SceneObject moved, Vector3 position, Quaternion rotation)
    {
        moved.TweenPosition(position, duration).Eased(ease);
        moved.TweenRotation(rotation, duration).Eased(ease);
    }
}
