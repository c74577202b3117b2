/*
 * Takes a run from its opening to the follow camera. SetCGObj may register a cut-scene beforehand;
 * StartCG then shows it and waits for MovieEnd, or goes straight to gameStart. With fly equipment,
 * the FlyIn routine carries the player along a clip and raises tweenCamera when it ends; without
 * it, gameStart raises the flag at once. OnUpdate idles until the flag is set, then eases the
 * camera or counts time, and finishes through EndHandOver.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Opens a run with a cut-scene ("CG") or a fly-in, if there is one, and hands over to the follow camera.
/// Only that hand-over allows skills and shows the HUD, so every run world needs this component.
/// </summary>
public sealed class StartCGCtrl : Script
{
    private const float FlyInSpeed = 30f;
    private const float CameraClipLeadDivisor = 46f;
    private const float PoseEasing = 3f;
    private const float ViewEasing = 5f;
    /// <summary>
    /// Compared with a squared length, so the camera has arrived when it is within about 0.32 units
    /// of its goal.
    /// </summary>
    private const float ArrivedDistanceSquared = 0.1f;
    private const float HandOverSeconds = 1f;
    private const int FirstMountLevel = 3;

    public static StartCGCtrl? instance { get; private set; }

    /// <summary>Objects that stay hidden until the cut-scene shows them.</summary>
    public List<SceneObject> activeList = [];
    public bool isPlayCG = true;
    public SceneObject? movieCGParent;
    public SceneObject? startSceneParent;

    public Camera startCamera;
    public ClipPlayer startFlyCameraAnim;
    public ClipPlayer startFlyPlayerPosAnim;

    /// <summary>Carries the player during the fly-in.</summary>
    public SceneObject startFlyPlayerParent;

    /// <summary>How many seconds the start flight lasts.</summary>
    public float startFlyShowTime = 3f;

    private Camera mainCamera;
    private bool tweenCamera;
    private float upTime;

    public SceneObject? movieCGObj { get; private set; }
    public bool hasCG { get; private set; }

    private static PlayerControl Player => PlayerControl.Instance;

    protected override void OnWake()
    {
        foreach (SceneObject hidden in activeList)
            hidden.SetActive(false);
        instance = this;
        if (startCamera != null)
            startCamera.IsEnabled = false;
    }

    protected override void OnUpdate()
    {
        if (!tweenCamera)
            return;

        upTime += Time.Delta;
        // With fly equipment the camera's distance ends the hand-over, otherwise the clock does,
        // once upTime passes 1 second. The easing call also moves the camera, so it must run once
        // a frame.
        bool isOver = GameControl.instance.HasFlyEquipment ? EaseToFollowCamera() : upTime > HandOverSeconds;
        if (isOver)
            EndHandOver();
    }

    public void SetCGObj(SceneObject? cutScene)
    {
        movieCGObj = cutScene;
        if (cutScene == null)
            return;

        cutScene.SetParent(movieCGParent);
        // Done after the parenting, so that the cut-scene takes its parent's place and not an
        // offset of its own.
        cutScene.ResetLocalPose();
        hasCG = true;
    }

    public SceneObject? GetStartSceneParent() => startSceneParent;

    public void StartCG()
    {
        if (isPlayCG && hasCG)
            PalyStepweaveCG();
        else
            gameStart();
    }

    /// <summary>Shows the cut-scene, which must call <see cref="MovieEnd"/> when it is over.</summary>
    public void PalyStepweaveCG() => movieCGObj?.SetActive(true);

    public void MovieEnd() => gameStart();

    public void gameStart()
    {
        Player.Owner.Position = Vector3.Zero;
        GameControl.instance.StartGame();
        if (GameControl.instance.HasFlyEquipment)
            StartRoutine(FlyIn());
        else
            tweenCamera = true;
    }

    private IEnumerator<Wait> FlyIn()
    {
        SceneObject player = Player.Owner;
        mainCamera = Camera.Main!;
        startFlyCameraAnim.Play();
        // Pausing, props and mount skills need the Running state, so Start refuses them until the
        // flight is over.
        Master.GameState = GameState.Start;
        Player.currentSpeed = FlyInSpeed;
        startCamera.IsEnabled = true;
        ClipState cameraPath = startFlyCameraAnim[startFlyCameraAnim.DefaultClip!];
        // The lead is a share of the clip, not a time: a clip of 4.6 seconds starts at 4.6 / 46 =
        // 0.1, which is 0.46 seconds in.
        cameraPath.NormalizedTime = cameraPath.Length / CameraClipLeadDivisor;
        SkyboxCtrl.instance.SetPos(player.Position.WithY(0f));

        startFlyPlayerPosAnim.Play();
        // With its local pose zeroed below, the player sits exactly on this parent and is carried
        // along as the parent moves.
        player.SetParent(startFlyPlayerParent);
        player.LocalPosition = Vector3.Zero;
        player.LocalRotation = Quaternion.Identity;
        CameraFollowSc.self.OrNull()?.AccParticle.SetActive(false);

        // The player's clip, not the camera's, decides how long the flight lasts.
        yield return Wait.Seconds(startFlyPlayerPosAnim[startFlyPlayerPosAnim.DefaultClip!].Length);

        tweenCamera = true;
        // From here on, a local position of zero is the follow camera's own place, which is the
        // goal that EaseToFollowCamera steers to.
        startCamera.Owner.SetParent(CameraFollow.Instance.Owner);
        startCamera.BackgroundColor = mainCamera.BackgroundColor;
        player.SetParent(null);
        Master.GameState = GameState.Running;
    }

    /// <summary>Returns whether the start camera has arrived.</summary>
    private bool EaseToFollowCamera()
    {
        SceneObject camera = startCamera.Owner;
        // At 60 frames a second this is 3 / 60 = 0.05, so each frame covers a twentieth of the way
        // left. The steps shrink as the camera nears, which is why arrival is tested with a
        // tolerance.
        float step = PoseEasing * Time.Delta;
        camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, Vector3.Zero, step);
        camera.LocalRotation = Quaternion.Lerp(camera.LocalRotation, Quaternion.Identity, step);
        startCamera.FieldOfView = Scalar.Lerp(
            startCamera.FieldOfView,
            mainCamera.FieldOfView,
            ViewEasing * Time.Delta
        );
        Player.Owner.Rotation = Quaternion.Lerp(Player.Owner.Rotation, Quaternion.Identity, step);
        // Only the position decides; the rotation and the field of view may still be slightly off
        // when the hand-over ends.
        return camera.LocalPosition.LengthSquared < ArrivedDistanceSquared;
    }

    private void EndHandOver()
    {
        // Cleared first, because the start camera is destroyed below and OnUpdate must not ease it
        // again.
        tweenCamera = false;
        if (Player.character.isFly)
            CameraFollow.Instance.AccParticle?.SetActive(true);
        startCamera.Owner.Destroy();
        SkillManager.Instance.canUseSkill = true;
        // Skills are already allowed at this point. A delayed HUD also skips the announcement of
        // the first mount.
        if (GameControl.instance.delayShowGameUI)
            return;

        GameControl.instance.ShowGameUI();
        if (LendsFirstMount())
            StartRoutine(AnnounceFirstMount());
    }

    /// <summary>
    /// Needs level 3 and a server switch that allows the mount; if either manager is missing, the
    /// answer is no.
    /// </summary>
    private static bool LendsFirstMount() =>
        LevelModelManager.Instance.OrNull()?.levelID == FirstMountLevel
        && ServerSpecialControlManager.instance.OrNull() is { } switches
        && switches.IsCanShow(ServerSpecialControlType.坐骑, (int)ItemID.Rider_Start);

    private static IEnumerator<Wait> AnnounceFirstMount()
    {
        yield return Wait.Frame;
        WexoUIInterface.instance.OrNull()?.OnPickupRider(0);
    }
}
