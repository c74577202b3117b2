/*
 * Takes a stored placement in Deserialize and brings the obstacle to its starting state in Init.
 * Deserialize sets the pose, lets the mover read its line and hands the other settings to the Take
 * methods. They do not read type or triggerResult from the placement, so the template's values
 * decide which branches apply. Init works from the settings taken, so it belongs after Deserialize
 * when a placement is applied. Serialized goes the other way and makes a placement from the
 * obstacle.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Taking a placement's settings, and starting afresh with them.
public sealed partial class ObstacleComponent
{
    private const string GoalEffectName = "Effect";

    /// <summary>A placement whose author never set the distance holds this.</summary>
    private const float UnsetAnimDistance = 1f;
    private const float DefaultAnimDistance = 35f;

    /// <summary>Where the template has the model.</summary>
    private Vector3 localPos;
    /// <summary>
    /// What the renderers were last set to. It begins as true, so an obstacle that is to be drawn
    /// skips the search through its children.
    /// </summary>
    private bool lastIsRender = true;

    /// <summary>Applies a placement. In a run, one that walks a line with corners takes only its pose and its line.</summary>
    public void Deserialize(ObstacleComponentFieldInfo obsInfo, bool isRunning)
    {
        Owner.SetLocalPose(obsInfo.localPosition, obsInfo.localRotation, obsInfo.localScale);
        if (IsBrokenLine)
        {
            brokenLineAttribute.Deserialize(obsInfo, Owner, isRunning);

            // The editor keeps the rest too, so that saving writes back what was read.
            if (isRunning)
                return;
        }
        else
            PathMover?.Deserialize(obsInfo, Owner);
        TakeGeneralSettings(obsInfo);
        TakeResult(obsInfo);
        TakeAnimation(obsInfo, isRunning);
        TakeSteps(obsInfo);
        TakeCamera(obsInfo);
    }

    /// <summary>A placement that describes the obstacle as it stands.</summary>
    public ObstacleComponentFieldInfo Serialized() =>
        ObstacleComponentFieldInfo.CreateObstacleComponentInfo(this);

    /// <summary>Starts the obstacle where it stands, whatever happened to it before.</summary>
    public void Init()
    {
        if (PlayerControl.Instance != null)
            playerTrans = PlayerControl.Instance.Owner;

        ApplyRenderSwitch();
        ShowGoalEffect();
        ResetModel();
        ResetResult();
        ResetMover();
        EnableAnim();
        ResetParticlesAndSound();
        hideTotemsAniModel();
        (isPause, isRecycle) = (false, false);
        PlaceKeyframeTarget();
        if (obstacleRecycle == null)
            obstacleRecycle = Get<ObstacleRecycle>();
    }

    /// <summary>
    /// A part is on when its bit in the mask is set: mask 5 is binary 101, which turns on bits 0
    /// and 2, the first and third parts. The position is written even for a part that stays off.
    /// </summary>
    private static void PlaceMechanism(SceneObject? part, Vector3 position, int mask, int bit)
    {
        if (part == null)
            return;

        part.LocalPosition = position;
        part.SetActive((mask & (1 << bit)) != 0);
    }

    private void TakeGeneralSettings(ObstacleComponentFieldInfo info)
    {
        up = info.up;
        down = info.down;
        left = info.left;
        right = info.right;
        aiType = info.aiType;
        random = info.random;
        randomRate = info.randomRate;
        isRender = info.isRender;
        isDisableOnLow = info.isDisableOnLow;
        isActiveTargetEffect = info.isActiveTargetEffect;
        skillProtected = info.skillProtected;
        particleType = info.particleType;
        activeParticleDis = info.activeParticleDis;
    }

    private void TakeResult(ObstacleComponentFieldInfo info)
    {
        // These branches take only what the template's own result uses; the settings after them
        // are taken whatever the result is.
        if (IsSpeedStrip)
            triggerData.accTime = info.accTime;
        else if (triggerResult == TriggerResult.弹跳)
            TakeBounce(info);
        else if (triggerResult == TriggerResult.生成收集物组)
            triggerData.pickupTrigger = info.pickupTrigger;

        obstacleCurved.SetData(info.obstacleCurved);
        obstacleData.SetData(info.obstacleData);
        obstacleDebuff.SetData(info.obstacleDebuff);
        rideSpeed = info.rideSpeed;
    }

    private void TakeBounce(ObstacleComponentFieldInfo info)
    {
        (SceneObject start, SceneObject target) = BounceMarks;
        start.LocalPosition = info.bounceStart;
        target.LocalPosition = info.bounceTarget;
        triggerData.flySpeed = info.flySpeed;
        triggerData.gravity = info.gravity;

        int mask = triggerData.mechanismCount = info.mechanismCount;
        PlaceMechanism(triggerData.openMechanism1, info.openMechanism1, mask, bit: 0);
        PlaceMechanism(triggerData.openMechanism2, info.openMechanism2, mask, bit: 1);
        PlaceMechanism(triggerData.openMechanism3, info.openMechanism3, mask, bit: 2);
        PlaceMechanism(triggerData.openMechanism4, info.openMechanism4, mask, bit: 3);
        // The object that holds the start mark shows only for a mask of 0; any mechanism bit turns
        // it off.
        start.Parent?.SetActive(mask == 0);
    }

    /// <summary>
    /// The test for an unset distance is exact: in a run 1 becomes 35, while 1.5 stays 1.5.
    /// </summary>
    private void TakeAnimation(ObstacleComponentFieldInfo info, bool isRunning)
    {
        animType = info.animType;
        animClip = info.animClip;
        activeAnimClip = info.activeAnimClip;
        idleAnimNames = info.idleAnimNames;
        minRandomTime = info.minRandomTime;
        maxRandomTime = info.maxRandomTime;
        totemsAniID = info.totemsAniID;
        isFowardPlay = info.isFowardPlay;
        // The editor keeps the value as stored, so that saving again writes what was read.
        activeAnimDis =
            isRunning && info.activeAnimDis == UnsetAnimDistance ? DefaultAnimDistance : info.activeAnimDis;
    }

    /// <summary>The number of steps and their targets are the template's; a placement only tunes them.</summary>
    private void TakeSteps(ObstacleComponentFieldInfo info)
    {
        // Stops at the shorter list: with three steps here and two in the placement, the third
        // keeps the settings it has.
        for (int i = 0; i < moreDataList.Length && i < info.moreDataList.Length; i++)
            moreDataList[i].SetData(info.moreDataList[i]);

        multiAnimDef.SetData(info.multiAnimDef);
        TakeChain(info.multiAnimTriggerData, info.multiAnimList);
        // Comes after TakeChain, which is handed the placement's steps, because it reads
        // animTargetPos from the steps. One without a target is passed over.
        foreach (ObstacleMultiAnimData step in multiAnimList)
        {
            if (step.animTarget != null)
                step.animTarget.LocalPosition = step.animTargetPos;
        }
    }

    private void TakeCamera(ObstacleComponentFieldInfo info)
    {
        CameraParameterRecorderData? parameters = info.cameraParameterRecorderData;
        // A placement without parameters counts as 无 whatever type it names, so a type is not kept
        // without its data. The recorder is added only for the one type that is tested below.
        cameraParamType = parameters is null ? CameraParamType.无 : info.cameraParamType;
        if (parameters is not null && cameraParamType == CameraParamType.替换相机参数加自动恢复)
            ObstacleGroupTransition.TransCameraParamRecord(
                Owner.GetOrAdd<CameraParameterRecorder>(),
                parameters
            );
    }

    private void ApplyRenderSwitch()
    {
        if (isRender == lastIsRender)
            return;

        lastIsRender = isRender;
        // Inactive children are included, since one that is switched on later would otherwise
        // still have the old setting.
        foreach (MeshRenderer renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.IsEnabled = isRender;
    }

    private void ShowGoalEffect() =>
        Owner.Find(GoalEffectName)?.SetActive(IsLevelGoal() && isActiveTargetEffect);

    /// <summary>
    /// Without a level nothing is a goal. In a CatchNPC level an obstacle that gives 加速 counts as
    /// one whatever its id; failing that, the level compares obstacleID with its target.
    /// </summary>
    private bool IsLevelGoal()
    {
        LevelModelManager? level = LevelModelManager.Instance;
        if (level == null)
            return false;

        bool helpsTheChase = level.type == LevelType.CatchNPC && triggerResult == TriggerResult.加速;
        return helpsTheChase || level.CompareTarget(LevelType.GetObstacle, obstacleID);
    }

    private void ResetModel()
    {
        if (obstacleTrans == null)
            return;

        obstacleTrans.SetActive(true);
        // A static obstacle gets back the template's position and keeps its rotation; the others
        // return to their parent's origin, unrotated.
        if (type == ObstacleType.静态障碍)
            obstacleTrans.LocalPosition = localPos;
        else
            PutModelHome();
    }

    /// <summary>
    /// Undoes a flight's effect on position and rotation. The scale is written back as it is,
    /// because SetLocalPose needs all three.
    /// </summary>
    private void PutModelHome()
    {
        if (obstacleTrans != null)
            obstacleTrans.SetLocalPose(Vector3.Zero, Quaternion.Identity, obstacleTrans.LocalScale);
    }

    private void ResetMover()
    {
        PathMover?.Reset();
        if (IsBrokenLine)
            anim.OrNull()?.Owner.SetActive(false);

        // Each placement has its own water line.
        if (type == ObstacleType.原地漂浮)
            waveObstacleAttribute.Init(Owner);
        // The component itself is enabled only when neither a path mover nor a line with corners
        // is in use.
        Enabled = PathMover is null && !IsBrokenLine;
    }

    private void PlaceKeyframeTarget()
    {
        if (PathMover?.Keyframe is not { } keyframe)
            return;

        // The player found here stays in anim, so code that runs later finds it there too. Without
        // a keyframe the search is not made.
        if (anim == null)
            anim = Owner.GetInChildren<ClipPlayer>();
        keyframe.InitTargetPos(Owner.GetInParents<Ground>(), anim);
    }
}
