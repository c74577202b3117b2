namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Keeps the runners that share the lanes with the player, by id: makes them from their templates, shows and
/// hides them, lets road pickups reach them and robs the one the player reaches. Every run world has one.
/// </summary>
public sealed class PlebManager : Script
{
    public const string ObjectPath = "Managers/PlebManager";
    public const string TemplatePath = "Plebs/NPC";

    private const float RobberyReach = 2f;
    private const float PickupReachAlong = 8f;
    private const float PickupReach = 2f;

    private static PlebManager? instance;

    /// <summary>The runner with id i is at index i; ids not yet used hold none.</summary>
    public List<PlebControl?> plebList = [];
    public bool isShowLog;

    public static PlebManager Instance
    {
        get
        {
            if (instance == null)
                instance = Scenes.Find(ObjectPath)?.Get<PlebManager>();
            return instance!;
        }
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Makes the runner, or shows it again as it was hidden.</summary>
    public PlebControl? ShowPleb(int plebId)
    {
        if (isShowLog)
            TolvaneLog.Log("ShowPleb", plebId);
        if (plebId < 0)
        {
            CheckPleb(plebId);
            return null;
        }
        while (plebList.Count <= plebId)
            plebList.Add(null);

        if (plebList[plebId].OrNull() is { } shown)
        {
            shown.Owner.SetActive(true);
            return shown;
        }

        string path = TemplatePath + plebId;
        if (Resources.Load<SceneObject>(path) is not { } template)
        {
            TolvaneLog.Error(plebId, "找不到NPC", path);
            return null;
        }

        PlebControl runner = template.Clone().Require<PlebControl>();
        runner.plebId = plebId;
        runner.Owner.SetActive(true);

        // Its start would come a frame later and put it back into lane running, over the path that its placement
        // point gives it now.
        runner.Init();
        plebList[plebId] = runner;
        return runner;
    }

    public void HidePleb(int plebId)
    {
        if (isShowLog)
            TolvaneLog.Log("HidePleb", plebId);
        if (GetPleb(plebId) is { } runner)
            runner.Owner.SetActive(false);
    }

    /// <summary>The runner with that id; none, after an error line, for a bad id.</summary>
    public PlebControl? GetPleb(int plebId) => CheckPleb(plebId) ? plebList[plebId] : null;

    public bool HasPleb(int plebId) =>
        plebId >= 0 && plebId < plebList.Count && plebList[plebId].OrNull() != null;

    /// <summary>Logs a bad id, and tells whether the id is good.</summary>
    public bool CheckPleb(int plebId)
    {
        if (plebId < 0)
            TolvaneLog.Error(plebId, "NPCid 必须大于等于0");
        else if (plebId >= plebList.Count)
            TolvaneLog.Error(plebId, "NPC 超出长度");
        else if (plebList[plebId].OrNull() == null)
            TolvaneLog.Error(plebId, "NPC 不能为空");
        else
            return true;
        return false;
    }

    public void HideAllPleb()
    {
        foreach (PlebControl? runner in plebList)
        {
            if (runner.OrNull() is { Owner.IsActiveSelf: true } shown)
                shown.Owner.SetActive(false);
        }
    }

    /// <summary>Lets a road pickup reach the first runner near it that takes its kind.</summary>
    public bool HitItem(Vector3 position, int spawnID, PickupData[] pickupDatas)
    {
        foreach (PlebControl? runner in plebList)
        {
            if (!IsRobbable(runner))
                continue;

            Vector3 at = runner!.Owner.Position;
            if (
                MathF.Abs(at.Z - position.Z) < PickupReachAlong
                && Vector3.Distance(at, position) < PickupReach
                && runner.CheckHitSpawn(spawnID, pickupDatas)
            )
            {
                runner.AddPickupData(spawnID, pickupDatas);
                return true;
            }
        }
        return false;
    }

    protected override void OnUpdate()
    {
        if (PlayerControl.Instance.OrNull() is not { } player)
            return;

        Vector3 at = player.Owner.Position;
        foreach (PlebControl? runner in plebList)
        {
            if (!IsRobbable(runner) || Vector3.Distance(at, runner!.Owner.Position) >= RobberyReach)
                continue;

            Rob(runner);
            return;
        }
    }

    private static bool IsRobbable(PlebControl? runner) =>
        runner.OrNull() is { Owner.IsActive: true, isHitFly: false };

    /// <summary>The loot is kept: a runner shown again later pays it once more.</summary>
    private static void Rob(PlebControl runner)
    {
        runner.HitPlayer();
        runner.HitFly();
        foreach ((PlebDataPickupType kind, int count) in runner.pickList)
        {
            TolvaneLog.Log("NPC物品", kind, count);
            SpawnManager.instance.AddPickupSpawn(kind, count, runner.Owner.Position);
        }
    }
}
