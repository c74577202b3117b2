namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Turns a role model's torso and arm towards what it fires at.</summary>
public sealed class PlayerModelHelper : Script
{
    // The torso bone lies along its own x: it faces along its y, and its right is its -z.
    private static readonly Vector3 TorsoForward = Vector3.Up;
    private static readonly Vector3 TorsoRight = Vector3.Back;

    public SceneObject? torso;
    public SceneObject bodyUpperArm;
    public SceneObject bodyHand;

    /// <summary>The end of the arm, where that is not the hand.</summary>
    public SceneObject? WeaponShootPoint;

    /// <summary>Degrees to either side.</summary>
    public float MaxBodyRotAngle = 70;

    /// <summary>Degrees across the body.</summary>
    public float MaxHandRotAngle = 70;

    private SceneObject? forwardHelpTrans;
    private SceneObject? rightHelpTrans;

    private Vector3 Arm => (WeaponShootPoint.OrNull() ?? bodyHand).Position - bodyUpperArm.Position;

    public void UpdateModelRot(Vector3 target)
    {
        if (torso != null)
            TwistTorso(torso, target);

        TurnArm(Quaternion.FromTo(Arm, target - bodyUpperArm.Position));
        if (torso != null)
            KeepArmOffTheChest(torso);
    }

    private void TwistTorso(SceneObject bone, Vector3 target)
    {
        Vector3 toTarget = target - bone.Position;
        float ahead = Vector3.Dot(toTarget, Owner.Forward);
        float aside = Vector3.Dot(toTarget, Owner.Right);
        float bearing = MathF.Atan2(aside, ahead) * Scalar.RadiansToDegrees;
        float twist = Scalar.Clamp(-bearing, -MaxBodyRotAngle, MaxBodyRotAngle);
        bone.LocalEulerAngles = new Vector3(twist, bone.LocalEulerAngles.Y, 0);
    }

    private void KeepArmOffTheChest(SceneObject bone)
    {
        forwardHelpTrans ??= new SceneObject("forward辅助点", bone) { LocalPosition = TorsoForward };
        rightHelpTrans ??= new SceneObject("right辅助点", bone) { LocalPosition = TorsoRight };

        Vector3 bodyForward = forwardHelpTrans.Position - bone.Position;
        Vector3 bodyRight = rightHelpTrans.Position - bone.Position;
        Vector3 arm = Arm;
        float excess = Vector3.Angle(arm, bodyForward) - MaxHandRotAngle;
        if (Vector3.Dot(arm, bodyRight) < 0 && excess > 0)
            TurnArm(Quaternion.AngleAxis(excess, Vector3.Cross(arm, bodyForward)));
    }

    private void TurnArm(Quaternion turn) => bodyUpperArm.Rotation = turn * bodyUpperArm.Rotation;
}
