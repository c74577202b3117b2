namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Runs races and chases, and the props that racers use on each other. Every run world has one.</summary>
public sealed class CharacterManager : Script
{
    public static CharacterManager Instance { get; private set; }

    /// <summary>The mark over a racer at whom a seeker bomb is aimed.</summary>
    public SceneObject? seekerBombMarkPrefab;
    public List<BuffPropConfig> buffPropConfigs = [];

    /// <summary>The runner to catch in a chase level, once it is on the road.</summary>
    public CharacterControl? catchNpc;

    /// <summary>The run distance at which the runner to catch comes onto the road.</summary>
    public float NPCshowDistance;

    /// <summary>The player, as the race ranks it.</summary>
    public CharacterControl? playerCtl;

    protected override void OnWake() => Instance = this;

    /// <summary>Sets up a race with some of these runners.</summary>
    public void Init(NpcLevelInfo[] racers) { }

    /// <summary>Sets up a chase of this runner.</summary>
    public void Init(NpcLevelInfo quarry) { }

    public void Logic() { }

    public void clearNpc() { }

    /// <summary>A row per racer for the race ranks.</summary>
    public List<int[]>? getUIRankInfo() => null;

    public BuffPropConfig? getConfigById(BuffPropType type) =>
        buffPropConfigs.Find(row => row.type == (int)type);

    public string getPropSpriteName(BuffPropType type) => "";

    public void shotSeekerBomb(BuffPropInfo info) { }

    public void useBuffShild(BuffPropInfo info) { }

    public void useAccBuff(BuffPropInfo info) { }

    public void throwBananaBuff(BuffPropInfo info) { }

    public void throwBigPopBuff(BuffPropInfo info) { }

    public void throwUFO(BuffPropInfo info) { }
}
