namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// The melon thrower beside the road. When the player comes near it throws a blade at him; time slows as the
/// blade closes in, and every swipe across it cuts coins out of it until it lands or has been cut too often.
/// </summary>
public sealed class CutMelonControl : Script
{
    public SceneObject? playerTrans;
    public SceneObject? mTrans;

    /// <summary>It may throw: set while enabled, cleared by the throw and the game's end.</summary>
    public bool IsCanThrow;
    public SceneObject CuterPrefab;
    public SceneObject? linerPrefab;
    public CuterProperty cuterProperty = new();
    public CuterItem? curWeapon;
    public ScreenLineRender? liner;

    protected override void OnEnable() => IsCanThrow = true;

    protected override void OnDisable() => IsCanThrow = false;

    protected override void OnStart()
    {
        playerTrans = PlayerControl.Instance.OrNull()?.Owner;
        mTrans = Owner;
        GameEventDispatcher.dispatcherEvent(this, new SpecialGameEvent(SpecialGameType.CUT_MELON, 0));
    }

    protected override void OnUpdate()
    {
        if (!IsCanThrow)
            return;

        playerTrans = playerTrans.OrNull() ?? PlayerControl.Instance.OrNull()?.Owner;
        if (
            playerTrans != null
            && Vector3.Distance(playerTrans.Position, Owner.Position) < cuterProperty.throwDistance
        )
            throwWeapon();
    }

    public void throwWeapon()
    {
        IsCanThrow = false;
        SceneObject blade = CuterPrefab.Clone(Vector3.Zero, Quaternion.Identity);
        curWeapon = blade.Get<CuterItem>();
        if (curWeapon == null)
        {
            blade.Destroy();
            return;
        }

        blade.SetParent(Owner);
        blade.LocalPosition = Vector3.Zero;
        blade.LocalRotation = Quaternion.Identity;
        curWeapon.init(this, cuterProperty);
    }

    /// <summary>Ends the game: normal speed, steering back, and the coins cut out fly to the player.</summary>
    public void destroyObjs()
    {
        Time.Scale = 1f;
        IsCanThrow = false;
        liner.OrNull()?.destroyThis();
        curWeapon.OrNull()?.destroyThis();
        if (TutorialManager.instance.OrNull() is { } tutorial)
            tutorial.inputGesture = Gesture.Dark;
    }

    public void onMelonDied() => destroyObjs();

    public void onHitPlayer() => destroyObjs();

    public void startDrawLine()
    {
        TolvaneLog.Log("startDrawLine");
        // The trail of an earlier game went with that game's end.
        if (liner.OrNull() == null && linerPrefab != null)
            liner = linerPrefab.Clone().Get<ScreenLineRender>();
        liner.OrNull()?.startTrail();
    }

    public void stopDrawLine()
    {
        TolvaneLog.Log("stopDrawLine");
        liner.OrNull()?.stopTrail();
    }
}
