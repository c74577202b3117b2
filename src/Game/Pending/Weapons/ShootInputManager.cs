namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Turns the player's finger into a shoot point and fires the player's weapon at it.</summary>
public sealed class ShootInputManager : Script
{
    /// <summary>The canvas's size in canvas units, from the reference resolution and the screen's shape.</summary>
    public static Vector2 CanvasSize = new(720, 1280);

    public ShootMode shootMode = ShootMode.按住射击;
    public string InputManagerName = "";
    public BulletFactory ControledPlayerBulletFactory;
    public IShootLockEnemy? lockEnemyUIInf;

    /// <summary>The player holds a finger down to shoot.</summary>
    public bool isTryingShoot;

    private Vector2 shootPointOffset;

    /// <summary>The shoot point's offset from the finger, in canvas units.</summary>
    public Vector2 ShootPointOffset
    {
        get => shootPointOffset;
        set => shootPointOffset = value;
    }

    /// <summary>Where the shots go, in canvas units.</summary>
    public Vector3 ShootPointOnCanvas { get; set; }

    public static Vector3 getPosInCanvas(float x, float y) => new(x * CanvasSize.X, y * CanvasSize.Y, 0);

    public static Vector3 getPosInCanvas(Vector2 viewport) => getPosInCanvas(viewport.X, viewport.Y);

    public static Vector3 getPosInCanvas_world(Vector3 world)
    {
        Camera camera = WexoBulletManager.instance.OrNull()?.bulletCamera ?? Camera.Main!;
        Vector3 view = camera.WorldToViewport(world);
        return getPosInCanvas(view.X, view.Y);
    }

    protected override void OnWake() => WexoBulletManager.regInputManager(this);

    protected override void OnDestroy() => WexoBulletManager.unRegInputManager(this);
}
