namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Holds a role model, of the player, of an NPC runner or in the menus, and chooses its animator graph.</summary>
public sealed partial class PlayerModelController() : ModelController(secondsPerRunVariant: 5), IClipSource
{
    public const string CoatBone = "xx_coat";
    public const string CloakName = "role_pifeng";
    private const string BoardBone = "xx_hb";

    /// <summary>Hidden while riding.</summary>
    public SceneObject? skateBoardTrans;
    public SceneObject[] bossWeapons = [];
    public AnimatorGraph? skateBoardControl;

    // The model hands these four over when it is loaded.
    public AnimatorGraph? normalControl;
    public AnimatorGraph? rideControl;
    public AnimatorGraph? bossNormalControl;
    public AnimatorGraph? bossRideControl;

    public SceneObject modelTrans { get; private set; }

    /// <summary>Where flying equipment attaches.</summary>
    public SceneObject flyerBoneTrans { get; private set; }
    public SceneObject? skateBoard { get; private set; }
    public bool isSkateBoard { get; set; }

    /// <summary>Whether the role is mounted, on mount <see cref="riderId"/>.</summary>
    public bool isDriver { get; private set; }
    public int riderId { get; private set; }

    protected override void OnStart() => ForEachListener(GameEventDispatcher.addListener);

    protected override void OnDestroy() => ForEachListener(GameEventDispatcher.removeListener);

    protected override void OnUpdate()
    {
        if (charactorCtrl != null && !IsBossRoad() && !PlayerControl.Instance.weaponControl.hasWeapon)
            UpdateRunning(firstVariant: isDriver ? 2 : 1, lastVariant: 3);
    }

    /// <summary>Prepares the model for a run, bound to a character or else to the player.</summary>
    public void init(CharacterControl? character, bool isNpc = false)
    {
        Bind(character);
        Prepare();
        FindFlyBone();
    }

    /// <summary>Prepares the model without a character, as the menus show it.</summary>
    public void Init(int roleIndex) => Prepare();

    /// <summary>The clips of every graph that a run may give the model.</summary>
    public IEnumerable<Clip> Clips =>
        new[]
        {
            normalControl,
            rideControl,
            bossNormalControl,
            bossRideControl,
            skateBoardControl,
        }.SelectMany(graph => graph?.Clips ?? []);

    public void setNormalAniControl(AnimatorGraph? graph) => normalControl = graph;

    public void setRideAniControl(AnimatorGraph? graph) => rideControl = graph;

    public void SetBossNormalAniControl(AnimatorGraph? graph) => bossNormalControl = graph;

    public void SetBossRideAniControl(AnimatorGraph? graph) => bossRideControl = graph;

    public void startDriver(int mountIndex)
    {
        isDriver = true;
        riderId = mountIndex;
        skateBoardTrans.OrNull()?.SetActive(false);
        TolvaneLog.Log("startDriver", rideControl, aniControl);
        SetBossRoad(IsBossRoad());
    }

    public void endDriver()
    {
        isDriver = false;
        skateBoardTrans.OrNull()?.SetActive(true);
        if (normalControl == null || aniControl == null)
            return;

        SetBossRoad(IsBossRoad());
        if (Master.GameState != GameState.LevelComplete)
            GameEventDispatcher.dispatcherEvent(
                PlayerControl.Instance,
                new AnimatorEvent(AnimatorEventType.Run)
            );
    }

    /// <summary>Switches to the graph for a boss road or a plain one, mounted or not.</summary>
    public void SetBossRoad(bool isBossRoad)
    {
        if (aniControl == null)
            return;

        if (isDriver)
        {
            aniControl.animator.Graph = isBossRoad ? bossRideControl : rideControl;
            aniControl.playRide(riderId);
        }
        else
        {
            aniControl.animator.Graph = isBossRoad ? bossNormalControl : normalControl;
        }
    }

    public bool IsBossRoad() => BossControl.instance != null;

    public bool IsSkateBoardController() => aniControl.animator.Graph == skateBoardControl;

    public void Resurrection()
    {
        if (PieceOn(BoardBone) != null && !IsSkateBoardController())
            isSkateBoard = true;
    }

    /// <summary>Told that the board took a hit. The model keeps its graph.</summary>
    public void SetNormalController() { }

    /// <summary>Told that the road became a river. The model keeps its graph.</summary>
    public void SetRiverController() { }

    /// <summary>Told that the kind of road changed. The model keeps its graph.</summary>
    public void Ride(bool isRiver) { }

    private void Prepare()
    {
        if (aniControl == null)
        {
            modelTrans = Owner.Children[0];
            aniControl = modelTrans.Add<AnimatorControl>();
            equipModeInfo = modelTrans.Get<EquipModeInfo>();
            CollectSkins();
        }

        aniControl.Init(FitSkateBoard() ? skateBoardControl : normalControl);
    }

    private bool FitSkateBoard()
    {
        if (PieceOn(BoardBone) is not { } board)
            return false;

        skateBoard = board;
        board.SetActive(true);
        aniControl.skateBoardAnimator = Animate(board, skateBoardControl);
        isSkateBoard = true;
        return true;
    }

    private void FindFlyBone() => flyerBoneTrans = FindChildByName(Owner, "FlyBone") ?? Owner;

    private SceneObject? PieceOn(string bone) =>
        FindChildByName(Owner, bone) is { Children.Count: > 0 } found ? found.Children[0] : null;

    /// <summary>Gives a piece's animator, if it has one, a graph.</summary>
    private static Animator? Animate(SceneObject piece, AnimatorGraph? graph)
    {
        if (piece.Has(out Animator? animator))
            animator.Graph = graph;
        return animator;
    }
}
