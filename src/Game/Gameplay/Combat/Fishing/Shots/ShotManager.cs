/*
 * Keeps one touch and one countdown, and fires whenever both allow it. SetTouchDown and SetTouchUp
 * only record the finger; the update then casts it onto the river, follows the player, counts down
 * and, once time is up, rereads the settings, looks for a template, takes payment and sends a
 * volley. Shots pass between poolList and activeList: ShowPoolShot takes one out or clones it, and
 * ShotBase.Hide brings it back through HidePoolShot. Where a test source exists, it replaces the
 * fishing interface for both settings and payment.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// Turns a finger on the river into volleys of shots at the touched point, paid for from the run's coins, and
/// pools the shots. It keeps level with the player along the road.
/// </summary>
public sealed partial class ShotManager : Script
{
    private const string OffRiverError = "点击屏幕出错,超出范围！";
    private const string ShortOfCoinsError = "不能发射！金币不足！";
    private static readonly Vector3 ParkedShot = new(128, 128, 0);

    public static ShotManager? instance;

    /// <summary>While set, touches are refused: an award waits for its payment.</summary>
    public bool isWaitPay;
    public ShotObjectVO[] templateList = [];
    public SceneObject poolParent;
    public float riverHalfWidth = 5f;
    public float riverHeight = 64f;
    public Vector3 playerGap = new(0, 1, 0);

    /// <summary>Not read.</summary>
    public bool test1;

    private readonly List<ShotBase> poolList = [];
    private readonly List<ShotBase> activeList = [];
    private ShotConfigVO? configVO;
    private int shotTypeInt = -1;
    private bool touchDown;
    private Vector3 touchPos;
    private float shotTime;
    /// <summary>
    /// Outlives touchDown until UpdateStopShot, the last step of an update, so a tap that goes down
    /// and up between two updates still gets a try at a volley. A miss of the river, a missing
    /// template or a refused payment clears it early, and then only SetTouchDown sets it again.
    /// </summary>
    private bool shotDown;
    /// <summary>
    /// Relative to the manager, so the aim travels along the road with it; readers add
    /// Owner.Position back.
    /// </summary>
    private Vector3 shotDownPos;

    public SceneObject trans => Owner;

    /// <summary>The shots in flight, oldest first.</summary>
    public IReadOnlyList<ShotBase> ActiveShots => activeList;

    private static ShotUITest? TestSource => ShotUITest.instance.OrNull();

    private static GameRunFishUI? FishInterface =>
        GameRunUI.instance.OrNull()?.m_fishUI.OrNull()?.Get<GameRunFishUI>();

    protected override void OnWake() => instance = this;

    protected override void OnUpdate()
    {
        // A finger already down is refused each frame as a new touch would be: the runner's input is not read
        // while a panel pauses the run, so the lift of a finger held then never arrives. One still held touches
        // the river again once the run goes on or the payment is settled.
        if (IsRefusingTouches)
            (touchDown, shotDown) = (false, false);
        UpdateTouchSite();
        UpdateSelfSite();
        UpdateTouch(Time.Delta);
        UpdateStopShot();
    }

    private bool IsRefusingTouches => Master.GameState != GameState.Running || isWaitPay;

    public void SetTouchDown(Vector2 screenPoint)
    {
        if (IsRefusingTouches)
        {
            touchDown = false;
            shotDown = false;
            return;
        }
        touchPos = screenPoint;
        touchDown = true;
        shotDown = true;
    }

    public void SetTouchUp() => touchDown = false;

    public bool GetShotDown() => shotDown;

    public Vector3 GetShotDownPos() => shotDownPos;

    public void UpdateTouchSite()
    {
        if (!shotDown || Camera.Main is not { } camera)
            return;

        // The cast is repeated while shotDown holds, because the same screen point meets another
        // part of the river once the camera or the manager has moved.
        if (
            Volumes.Raycast(camera.ScreenRay(touchPos.XY), camera.FarClip, Layers.ShotSurface, out RayHit hit)
        )
        {
            shotDownPos = hit.Point - Owner.Position;
            return;
        }
        shotDown = false;
        TolvaneLog.Error(OffRiverError);
    }

    public void UpdateSelfSite()
    {
        if (PlayerControl.Instance.OrNull() is { } player)
            Owner.Position = Owner.Position with { Z = player.Owner.Position.Z };
    }

    public void UpdateTouch(float deltaTime)
    {
        // The countdown rests at 0 when idle, so a new touch can fire in its first update.
        // Overshoot is dropped: 0.02 s left less a 0.05 s frame gives -0.03, which becomes 0, and
        // the next wait is a full sendTime.
        shotTime -= deltaTime;
        if (shotTime > 0)
            return;
        shotTime = 0;
        CheckSendShot();
    }

    public void UpdateStopShot()
    {
        if (shotDown && !touchDown)
            shotDown = false;
    }

    /// <summary>
    /// Runs before each volley, so a changed type, count, speed or interval takes effect with the
    /// next one. With neither source present the former values stay, which in a new object are
    /// zeros and the type 空.
    /// </summary>
    public void InitShotConfig()
    {
        configVO ??= new ShotConfigVO();
        if (TestSource is { } test)
        {
            configVO.type = (ShotType)test.game_getBulletType();
            configVO.count = test.game_getBulletNumber();
            configVO.speed = test.game_getBulletSpeed();
            configVO.sendTime = test.game_getBulletInterval();
        }
        else if (FishInterface is { } fishing)
        {
            configVO.type = (ShotType)fishing.game_getBulletType();
            configVO.count = fishing.game_getBulletNumber();
            configVO.speed = fishing.game_getBulletSpeed();
            configVO.sendTime = fishing.game_getBulletInterval();
        }
        shotTypeInt = (int)configVO.type;
        // For example 导弹_3 is 18, and 18 >> 4 gives 1, which is 导弹.
        configVO.shotClass = configVO.type.ClassOf();
        shotTime = 0;
    }

    public void CheckSendShot()
    {
        if (!shotDown)
            return;

        InitShotConfig();
        ShotConfigVO volley = configVO!;
        // A type without a template would be paid for and fire nothing.
        if (FindTemplate(volley.type) == null)
        {
            TolvaneLog.Error("没有子弹模板", shotTypeInt);
            shotDown = false;
            return;
        }
        // The wait starts only after payment, so a refused volley leaves shotTime at 0 and the
        // next touch may try again at once.
        if (!Pay())
        {
            TolvaneLog.Error(ShortOfCoinsError);
            shotDown = false;
            return;
        }
        shotTime = volley.sendTime;
        SendVolley(volley);
    }

    public ShotBase? ShowPoolShot()
    {
        ShotType type = configVO?.type ?? ShotType.空;
        // Matches the exact type, level included: a pooled 导弹_1 does not serve a volley of 导弹_2.
        // Searching from the end finds the shot parked last.
        int pooled = poolList.FindLastIndex(shot => shot.Type == type);
        ShotBase? shot;
        if (pooled >= 0)
        {
            shot = poolList[pooled];
            poolList.RemoveAt(pooled);
        }
        else if (MakeShot(type) is { } made)
            shot = made;
        else
            return null;

        shot.Owner.SetActive(true);
        activeList.Add(shot);
        return shot;
    }

    /// <summary>
    /// A shot that is not in flight is ignored, so hiding one twice cannot put it in the pool twice
    /// and later hand it out as two shots.
    /// </summary>
    public void HidePoolShot(ShotBase shot)
    {
        // The shot itself leaves the flight list, not the first of its class.
        if (!activeList.Remove(shot))
            return;
        shot.Owner.LocalPosition = ParkedShot;
        poolList.Add(shot);
        shot.Owner.SetActive(false);
    }

    /// <summary>A shot that left the river hit nothing.</summary>
    public void blowNone(Vector3 worldPoint)
    {
        if (TestSource != null || Camera.Main is not { } camera)
            return;
        FishInterface?.game_catchFish(0, camera.WorldToScreen(worldPoint).XY, 0);
    }

    private bool Pay()
    {
        if (TestSource is { } test)
            return test.game_isEnableShoot();
        return FishInterface?.game_isEnableShoot() == true;
    }

    private void SendVolley(ShotConfigVO volley)
    {
        Vector3 right = Owner.Right;
        // An offset from the manager that is later written as LocalPosition, so it meets the
        // muzzle only while poolParent shares the manager's position and axes.
        Vector3 start = PlayerControl.Instance.sendShotTrans!.Position - Owner.Position + playerGap;
        Vector3 aim = shotDownPos;
        for (int i = 0; i < volley.count; i++)
        {
            if (ShowPoolShot() is not { } shot)
                return;
            shot.Speed = volley.speed;
            // The gap is known only once a shot is in hand, so the volley is centred on the first
            // pass. With 3 shots and a gap of 4 the shift is -4, placing them at -4, 0 and 4.
            // Start and aim shift alike, which keeps the paths parallel instead of meeting at the
            // finger.
            if (i == 0 && volley.count > 1)
            {
                Vector3 centring = -right * (shot.gap * (volley.count - 1) * 0.5f);
                start += centring;
                aim += centring;
            }
            Vector3 across = right * (shot.gap * i);
            shot.Owner.LocalPosition = start + across;
            Vector3 target = Owner.Position + aim + across;
            // The target is raised or lowered to the shot's own height so that it flies level. The
            // position must be set first, since the direction is taken from it.
            shot.Owner.LookAt(target with { Y = shot.Owner.Position.Y });
        }
    }

    private SceneObject? FindTemplate(ShotType type) =>
        Array.Find(templateList, entry => entry.type == type)?.Template;

    private ShotBase? MakeShot(ShotType type)
    {
        if (FindTemplate(type) is not { } template)
            return null;

        SceneObject made = template.Clone(poolParent);
        ShotBase shot = made.Require<ShotBase>();
        shot.Type = type;
        made.Name = "Shot_" + (poolList.Count + activeList.Count);
        shot.ShotClass = configVO?.shotClass ?? type.ClassOf();
        // The river limits are copied when the shot is made; reuse from the pool does not refresh
        // them.
        shot.RiverHalfWidth = riverHalfWidth;
        shot.RiverHeight = riverHeight;
        made.LocalScale = Vector3.One;
        return shot;
    }
}
