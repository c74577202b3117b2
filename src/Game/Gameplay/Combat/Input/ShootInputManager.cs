using LaneRunner.Engine.Canvas;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// Turns the player's finger into shots of one emitter. It keeps the shoot point (the finger shifted by an offset,
/// so that the finger does not cover the reticle, and perhaps snapped onto a target near it), applies the shoot
/// mode, ignores touches while the interface holds a selection, and runs the lock gesture. The mouse is finger 0.
/// </summary>
public sealed partial class ShootInputManager : Script
{
    private const float LockRayLength = 1000;

    public ShootMode shootMode;

    /// <summary>The name under which the input registers; the player's is "PlayerInputManager".</summary>
    public string InputManagerName = "";
    public BulletFactory ControledPlayerBulletFactory;

    /// <summary>The radius, in viewport units, within which the shoot point snaps onto a target; 0 turns it off.</summary>
    public float AutoAimDistance;

    /// <summary>The only finger that may start a touch; -1 accepts any.</summary>
    public int UseSpecficFingerID = -1;
    public bool isUseSpecficTouchArea;

    /// <summary>Given as fractions of the screen; turned into pixels when the input starts.</summary>
    public Rect UseSpecficTouchArea;

    /// <summary>The tracked finger, -1 for none.</summary>
    public int curTouchedID = -1;

    /// <summary>Whether a shot was tried this frame.</summary>
    public bool isTryingShoot;

    [Cloned]
    private Vector2 _shootPointOffset;
    public Vector2 referencedResolution = new(800, 600);
    public bool isMatchWidth = true;

    /// <summary>Most receivers that one lock gesture may lock.</summary>
    public int LockMaxCount = 5;
    public IShootLockEnemy? lockEnemyUIInf;

    private static Vector2 _canvasSize = new(720, 1280);
    private Touch curTouch;
    private Vector3 _fingerPoint;
    private Vector3 _offsetOnScreen;
    private Vector2 _ScaleRatio = Vector2.One;
    private bool isLockingEnemy;
    private readonly List<BulletReceiver> LockedEnemy = [];

    /// <summary>The shoot point's offset from the finger, in canvas units.</summary>
    public Vector2 ShootPointOffset
    {
        get => _shootPointOffset;
        set
        {
            _shootPointOffset = value;
            ShootPointDataInit(false);
        }
    }

    /// <summary>Where the shots go, in screen pixels.</summary>
    public Vector3 ShootPointOnScreen
    {
        get
        {
            Vector3 point = _fingerPoint + _offsetOnScreen;
            if (
                AutoAimDistance > 0
                && AutoAimPoint(point.XY, AutoAimDistance) is var aim
                && aim != Vector2.Zero
            )
                return new Vector3(aim.X, aim.Y, 0);
            return point;
        }
    }

    /// <summary>Where the shots go, on the reference canvas.</summary>
    public Vector3 ShootPointOnCanvas
    {
        get
        {
            Vector3 screen = ShootPointOnScreen;
            return getPosInCanvas(new Vector2(screen.X / Screen.Width, screen.Y / Screen.Height));
        }
    }

    /// <summary>Whether a lock gesture runs.</summary>
    public bool IsLocking => isLockingEnemy;

    public static Vector3 getPosInCanvas(Vector2 viewport) =>
        new(viewport.X * _canvasSize.X, viewport.Y * _canvasSize.Y, 0);

    public static Vector3 getPosInCanvas_world(Vector3 world) =>
        getPosInCanvas(WexoBulletManager.instance!.bulletCamera.WorldToViewport(world).XY);

    protected override void OnWake() => WexoBulletManager.regInputManager(this);

    protected override void OnStart() => ShootPointDataInit(true);

    protected override void OnDestroy() => WexoBulletManager.unRegInputManager(this);

    protected override void OnUpdate() => HandleInput();

    public void RegLockEnemyUIInterface(IShootLockEnemy display) => lockEnemyUIInf = display;

    public bool isLegalInput(Touch touch)
    {
        if (UseSpecficFingerID != -1 && touch.FingerId != UseSpecficFingerID)
            return false;
        return isAreaTestPassed(touch.Position);
    }

    public bool isAreaTestPassed(Vector2 point) =>
        !isUseSpecficTouchArea || UseSpecficTouchArea.Contains(point);

    private void ShootPointDataInit(bool isFirst)
    {
        float width = Screen.Width;
        float height = Screen.Height;
        if (isFirst)
        {
            float aspect = width / height;
            _canvasSize = isMatchWidth
                ? new Vector2(referencedResolution.X, referencedResolution.X / aspect)
                : new Vector2(aspect * referencedResolution.Y, referencedResolution.Y);
            _ScaleRatio = new Vector2(width / _canvasSize.X, height / _canvasSize.Y);
        }

        _offsetOnScreen = new Vector3(
            _shootPointOffset.X * _ScaleRatio.X,
            _shootPointOffset.Y * _ScaleRatio.Y,
            0
        );
        if (!isFirst)
            return;

        _fingerPoint = new Vector3(width * 0.5f, height * 0.5f, 0) - _offsetOnScreen;
        Rect area = UseSpecficTouchArea;
        UseSpecficTouchArea = new Rect(
            area.X * width,
            area.Y * height,
            area.Width * width,
            area.Height * height
        );
    }

    /// <summary>The viewport point of the nearest target within a radius, in pixels; zero for none.</summary>
    private Vector2 AutoAimPoint(Vector2 shootPoint, float radius)
    {
        Vector2 view = new(shootPoint.X / Screen.Width, shootPoint.Y / Screen.Height);
        Vector2 best = Vector2.Zero;
        Camera camera = WexoBulletManager.instance!.bulletCamera;
        foreach (BulletReceiver receiver in WexoBulletManager.instance.getAllEnemy())
        {
            if (receiver.OrNull() is null)
                continue;

            Vector2 target = camera.WorldToViewport(receiver.getFollowTrans().Position).XY;
            float distance = Vector2.Distance(target, view);
            if (distance <= radius)
            {
                best = target;
                radius = distance;
            }
        }

        return best == Vector2.Zero ? best : new Vector2(best.X * Screen.Width, best.Y * Screen.Height);
    }

    private static bool isPointOnUI() => Pointers.Selected is not null;
}
