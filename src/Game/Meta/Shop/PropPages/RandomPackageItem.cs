namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// A floating gift on a menu screen. Its first press ever gives 500 coins; later ones offer a random package that
/// the player lacks. It hides once there is nothing left to offer.
/// </summary>
public sealed class RandomPackageItem : Script
{
    public const string FirstTimeKey = "FistTimeGetRandomPackage";
    private const int FirstTimeCoins = 500;
    private const string FirstTimeTip = "Receive coin * 500 successful";
    private const float PlacedDepth = -2000;
    private static readonly int[] Packages =
    [
        (int)ItemIDCustom.RolePackage,
        (int)ItemIDCustom.PetPackage,
        (int)ItemIDCustom.RiderPackage,
        (int)ItemIDCustom.WeaponPackage,
    ];

    /// <summary>The canvas whose camera places the package panel; the interface's own unless set.</summary>
    public CanvasRoot? canvas;
    public RandomPackageAniType aniType = RandomPackageAniType.Float;

    /// <summary>Seconds of the sway and the bob.</summary>
    public float rotateSeconds = 1.6f;
    public float floatSeconds = 1.1f;
    public float rotateDegrees = 8;
    public float floatHeight = 14;

    public List<CanvasRect> PingpongArea = [];

    /// <summary>World units a frame.</summary>
    public float speed = 2;
    public int FromPage;
    public string prePage = "";

    /// <summary>The bounce box: x the left edge, y the right, z the bottom, w the top.</summary>
    public Vector4 Box;

    public Tween? MoveAni;
    public Tween? RotateAni;
    public Tween? FloatAni;
    public CanvasRect thisTrans;
    public Vector2 direction = Vector2.One;
    public int PackageID;

    private Button button;
    private bool isPlaced;

    protected override void OnWake() => button = Require<Button>();

    protected override void OnEnable()
    {
        PackageManager.instance.OnGetPackage += OnGetPackage;
        button.Clicked.Add(OnClick);
        if (!ChoosePackage())
            return;
        if (aniType == RandomPackageAniType.Float)
            PlayFloat();
        else
            WidenBox();
    }

    protected override void OnDisable()
    {
        PackageManager.instance.OnGetPackage -= OnGetPackage;
        button.Clicked.Remove(OnClick);
        if (aniType != RandomPackageAniType.Float)
            return;
        MoveAni?.Complete();
        RotateAni?.Pause();
        FloatAni?.Pause();
    }

    protected override void OnUpdate()
    {
        if (aniType != RandomPackageAniType.Pingpong)
            return;
        if (!isPlaced)
        {
            PlaceAtRandom();
            return;
        }
        Bounce();
    }

    public void OnClick()
    {
        bool isFirst = PlayerUtils.GetInt(FirstTimeKey, 1) == 1;
        PlayerUtils.Save(FirstTimeKey, 0);
        if (isFirst)
        {
            ItemManager.instance.AddItem(ItemID.Coin, FirstTimeCoins);
            UIManager.instance.showAlertTip(FirstTimeTip);
            Owner.SetActive(false);
            return;
        }
        CanvasRoot root = canvas.OrNull() ?? UIHelpGetCanvas.GetCanvas();
        PackagePushUI.showPackagePushUI(
            PackageID,
            root.Camera.WorldToViewport(Owner.Position),
            FromPage,
            false,
            null,
            true
        );
        VelmoraManager.Instance.logSender.SendPageLog(
            false,
            prePage,
            "随机礼包_" + ItemManager.instance.GetItem(PackageID).name,
            ""
        );
    }

    /// <summary>A package that the player lacks, and whose family is not all owned; none hides the button.</summary>
    private bool ChoosePackage()
    {
        int[] candidates =
        [
            .. Packages.Where(id => ItemManager.instance.GetItem(id).Count < 1 && !AllOwned(id)),
        ];
        if (candidates.Length == 0)
        {
            Owner.SetActive(false);
            return false;
        }
        PackageID = candidates[Chance.Range(0, candidates.Length)];
        return true;
    }

    private static bool AllOwned(int package) =>
        (ItemIDCustom)package switch
        {
            ItemIDCustom.RolePackage => RoleManager.instance.isAllRoleGot(),
            ItemIDCustom.PetPackage => PetManager.instance!.IsAllPetGot(),
            ItemIDCustom.RiderPackage => RiderManager.instance!.isAllRiderGot(),
            _ => WeaponManager.instance.isAllWeaponGot(),
        };

    private void OnGetPackage(int packageId, bool isTimeLimited)
    {
        if (packageId == PackageID)
            Owner.SetActive(false);
    }

    /// <summary>
    /// Sways and bobs about where the layout put it. The bob starts from that place, so that it never sinks below
    /// it, whatever moved the button before.
    /// </summary>
    private void PlayFloat()
    {
        Vector3 rest = Owner.LocalPosition;
        RotateAni ??= Owner
            .TweenLocalRotation(Quaternion.Euler(0, 0, rotateDegrees), rotateSeconds)
            .From(Quaternion.Euler(0, 0, -rotateDegrees))
            .Eased(Ease.InOutSine)
            .Looping(LoopStyle.BackAndForth);
        FloatAni ??= Owner
            .TweenLocalPosition(rest + Vector3.Up * floatHeight, floatSeconds)
            .StartingAt(rest)
            .Eased(Ease.InOutSine)
            .Looping(LoopStyle.BackAndForth);
        RotateAni.Play();
        FloatAni.Play();
    }

    private void WidenBox()
    {
        foreach (CanvasRect area in PingpongArea)
        {
            Vector3 point = area.Owner.Position;
            Box = new Vector4(
                Math.Min(Box.X, point.X),
                Math.Max(Box.Y, point.X),
                Math.Min(Box.Z, point.Y),
                Math.Max(Box.W, point.Y)
            );
        }
    }

    private void PlaceAtRandom()
    {
        isPlaced = true;
        float x = Chance.Range(Box.X * 0.5f, Box.Y * 0.5f);
        float y = Chance.Range(Box.Z * 0.5f, Box.W * 0.5f);
        Owner.Position = new Vector3(x, y, PlacedDepth);
        direction = new Vector2(Chance.Range(0, 2) == 0 ? -1 : 1, Chance.Range(0, 2) == 0 ? -1 : 1);
    }

    private void Bounce()
    {
        (Vector2 min, Vector2 max) = WorldEdges();
        if (min.X < Box.X)
            direction.X = -direction.X;
        else if (max.X > Box.Y)
            direction.X = -direction.X;
        if (min.Y < Box.Z)
            direction.Y = -direction.Y;
        else if (max.Y > Box.W)
            direction.Y = -direction.Y;
        Owner.Position += new Vector3(direction.X * speed, direction.Y * speed, 0);
    }

    /// <summary>The rectangle's lower left and upper right corners in world units.</summary>
    private (Vector2 Min, Vector2 Max) WorldEdges()
    {
        Vector3 scale = Owner.WorldScale;
        Vector2 half = thisTrans.Size / 2;
        Vector2 centre = Owner.Position.XY;
        Vector2 reach = new(half.X * scale.X, half.Y * scale.Y);
        return (centre - reach, centre + reach);
    }
}
