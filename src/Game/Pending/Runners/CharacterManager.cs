namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Runs races and chases, and the props that racers use on each other. Every run world has one.</summary>
public sealed class CharacterManager : Script
{
    public static CharacterManager Instance { get; private set; }

    /// <summary>The mark over a racer at whom a seeker bomb is aimed.</summary>
    public SceneObject? seekerBombMarkPrefab;
    public List<BuffPropConfig> buffPropConfigs = [];

    protected override void OnWake() => Instance = this;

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
