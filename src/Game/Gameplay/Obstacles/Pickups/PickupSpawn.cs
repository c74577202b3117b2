namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Tells whoever keeps a list of pickups that one has left the run.</summary>
public delegate void ClearTelephoneFare(PickupSpawn spawn);

/// <summary>A coin, a fruit or another collectible. It rests, falls, arcs or is pulled until someone takes it.</summary>
public sealed partial class PickupSpawn : SpawnBase
{
    /// <summary>The follower that shares the player's tag but collects nothing.</summary>
    private const string FollowerName = "Cat";

    public PickupData[] pickupDatas = [];

    /// <summary>A key of the audio table. Without one the coin's sound is played.</summary>
    public string? soundName = "收集物音效";

    /// <summary>The range of <see cref="IsChangeMusic"/>.</summary>
    public float activeDis;

    /// <summary>A phone credit's amount, scrambled by <see cref="MD5Code"/>.</summary>
    public string? money;

    /// <summary>Dropped by an NPC runner, and so not for NPC runners to take.</summary>
    public bool isNpcDrop;

    private ClearTelephoneFare? clearFare;
    private Volume? volume;
    private bool isDoubleCoin;

    /// <summary>Kept unseen while the player lies dead beyond it.</summary>
    private bool isBeforeTheFallen;

    /// <summary>Whether coins count double at present.</summary>
    public static bool IsDoubleCoinOn => PlayerFlags.instance != null && PlayerFlags.instance.isDoubleCoin;

    public CoinFlyEffect coinFlyEffect { get; } = new();

    /// <summary>Has been taken, by anyone.</summary>
    public bool HasHit { get; private set; }

    private Volume Trigger => volume ??= Require<Volume>();

    protected override void OnWake()
    {
        coinFlyEffect.SetCoinFlyEffect(Owner, this);
        templatePull = (isAbsorb, absorbDis, isSkill);
    }

    protected override void OnEnable()
    {
        HasHit = false;
        ResetMotion();
        ResetLook();
    }

    protected override void OnDisable()
    {
        // What one maker has set must not reach the next that takes this pickup from the pools.
        isNpcDrop = false;
        (isAbsorb, absorbDis, isSkill) = templatePull;
    }

    protected override void OnUpdate()
    {
        KeepClearOfTheFallen();
        if (coinFlyEffect.Logic())
            return;

        if (!isNpcDrop && PlebManager.Instance.HitItem(Owner.Position, spawnID, pickupDatas))
        {
            OnContackPleb();
            return;
        }

        if (!isDoubleCoin && IsDoubleCoinOn)
            ShowDoubleCoin(true);

        if (isFall)
            FallLogic();
        else if (canMagnet())
            Pull();
        else if (!Trigger.IsEnabled)
            Trigger.IsEnabled = true;
    }

    protected override void OnContact(Volume other)
    {
        if (HasHit || canMagnet() || coinFlyEffect.ShowEffect())
            return;

        SceneObject toucher = other.Owner;
        if (toucher.Tag == Tags.Player && toucher.Name != FollowerName)
            OnContackPlayer();
        else if (toucher.Tag == Tags.Troublemaker || (toucher.Tag == Tags.Skill_Coin && !isSkill))
            OnContackTroublemaker();
    }

    /// <summary>Every maker calls this after placing the pickup.</summary>
    public override void Init(bool isEnabled, ClearTelephoneFare? clearFare)
    {
        Trigger.IsEnabled = isEnabled;
        IsEnabled = isEnabled;
        this.clearFare = clearFare;
        coinFlyEffect.Reset();
        ResetLook();
    }

    public void SetClearFare(ClearTelephoneFare? callback) => clearFare = callback;

    public void OnContackPlayer()
    {
        MarkTaken();
        SpawnManager.Instance.DrawSpawnAddHit(SpawnType.收集物, spawnID - 1);
        PlayerControl.Instance.characterData.debuffInfo.HitProp(spawnID, Owner.Position);
        AddPickupData();
        DestroySelf();
    }

    /// <summary>Taken by an NPC runner, who has already booked what it pays.</summary>
    public void OnContackPleb()
    {
        MarkTaken();
        DestroySelf();
    }

    /// <summary>Removes the pickup unpaid, unless it is already on its way to the player.</summary>
    public bool OnContackTroublemaker()
    {
        if (canMagnet() || HasHit)
            return false;

        OnContackPleb();
        return true;
    }

    public void DestroySelf()
    {
        pullTarget = null;
        IsEnabled = false;
        SpawnManager.Instance.PutbackSpawnObject(Owner);
        clearFare?.Invoke(this);
    }

    /// <summary>Whether the player's music skill is on and reaches this pickup.</summary>
    public bool IsChangeMusic()
    {
        PlayerControl player = PlayerControl.Instance;
        return player.character.isMusic
            && Vector3.Distance(Owner.Position, player.Owner.Position) < activeDis;
    }

    public bool CheckFruit() => spawnID is >= PickupID.FirstFruit and <= PickupID.LastFruit;

    private void MarkTaken()
    {
        Trigger.IsEnabled = false;
        startMagnet = false;
        HasHit = true;
    }

    // A runner who dies under a row of coins that arcs over what killed him lies beneath the arc, and the coins that
    // he passed under hang between him and the lens, one of them often before his face.
    private void KeepClearOfTheFallen()
    {
        bool isBefore =
            PlayerControl.Instance.OrNull() is { IfDie: true } player
            && PickupLook.IsBeforeLens(Owner, player.Owner);
        if (isBefore == isBeforeTheFallen)
            return;

        isBeforeTheFallen = isBefore;
        if (!isUnseen)
            Owner.ShowModels(!isBefore);
    }

    private void ResetLook()
    {
        if (isBeforeTheFallen)
            Owner.ShowModels(true);
        isBeforeTheFallen = false;
        ShowDoubleCoin(IsDoubleCoinOn);
        Owner.LocalRotation = Quaternion.Identity;
    }

    private void ShowDoubleCoin(bool isDouble)
    {
        isDoubleCoin = isDouble;
        if (spawnID != PickupID.Coin)
            return;

        Owner.Find("Double")?.SetActive(isDouble);
        Owner.Find("Normal")?.SetActive(!isDouble);
    }

    private void AddPickupData()
    {
        if (string.IsNullOrEmpty(soundName))
            MusicManager.instance.OrNull()?.PlayCoin();
        else
            DLLMgr.PlaySound(soundName);

        if (!QualityManager.isLow)
            AssetManager.instance.OrNull()?.getPickupParticle();

        SpawnManager.Instance.AddPickupSpawn(pickupDatas, Owner.Position);
        CountForLevelGoal();
        if (spawnID == PickupID.Coin)
            GameControl.instance.onTaskProgress(TaskType.收集金币, 0);
    }

    private void CountForLevelGoal()
    {
        LevelModelManager? goals = LevelModelManager.Instance;
        if (
            !GameControl.instance.isLevelMode
            || goals == null
            || !goals.CompareTarget(LevelType.GetPickup, spawnID)
        )
            return;

        goals.AddLevelTargetProgress(1f);
        GameRunUI.instance.OrNull()?.m_targetUI.getCollection(Owner.Position);
    }
}
