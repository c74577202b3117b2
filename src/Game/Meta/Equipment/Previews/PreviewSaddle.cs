using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Seats the role of a mount's skill preview in the mount's saddle, as a run seats its runner: on the mount's rider
/// bone, at the mount's scale and on the role's riding moves, with the pair fitted to the mount's view.
/// </summary>
public sealed class PreviewSaddle : Script
{
    private const string ShadowName = "Shadow";

    public SkillPreviewControl preview;
    public UIModelHelper role;
    public UIModelHelper mount;

    private SceneObject? seated;

    protected override void OnLateUpdate()
    {
        if (
            role.m_model is not { } rider
            || rider == seated
            || mount.m_model is not { } ridden
            || ridden.GetInChildren<DriverModelController>() is not { } saddle
            || ModelController.FindChildByName(ridden, saddle.driverBoneName) is not { } bone
        )
            return;

        seated = rider;
        rider.SetParent(bone, keepWorldPose: false);
        rider.SetLocalPose(
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One * (ridden.WorldScale.Y / Math.Max(bone.WorldScale.Y, float.Epsilon))
        );
        // Its blob would hang in the air under the saddle; the mount's lies on the stage.
        ModelController.FindChildByName(rider, ShadowName)?.SetActive(false);
        if (rider.GetInChildren<PlayerModelInfo>() is { rideControl: { } riding } figure)
        {
            Animator moves = figure.Owner.Require<Animator>();
            moves.Graph = riding;
            // The timeline looks for the role's moves under the role's view, which no longer holds them.
            foreach (
                SkillPreviewControlData entry in preview.datas.Where(entry => entry.target == role.Owner)
            )
                entry.animator = moves;
        }
        mount.Refit();
    }
}
