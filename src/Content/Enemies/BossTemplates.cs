using LaneRunner.Content.Fishing;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// The road bosses, "Boss/Boss_" + id, which a boss record on a road brings on, and the bomb boss of the boss
/// pool with its robot and the minions that the robot throws.
/// </summary>
public static class BossTemplates
{
    public const string Folder = "Boss/";
    public const string BombBossPath = Folder + "BombBoat";
    public const string BombPath = Folder + "Bomb";
    public const string MinionPath = Folder + "Minion/TinMinion";
    public const string BombMinionPath = Folder + "Minion/BombMinion";
    public const string MissilePath = Folder + "Minion/Missile";

    /// <summary>Out of sight of the road, high over it: where the close attack is fought.</summary>
    public static readonly Vector3 CloseAttackStage = new(0, 300, 0);

    /// <summary>How far ahead of the runner a road boss runs, which leaves time to see its throws land.</summary>
    public const float Lead = 50;

    /// <summary>The road bosses by their ids.</summary>
    public const int Badger = 1;
    public const int Walrus = 2;
    public const int Ram = 3;

    public const int RoadBossCount = Ram;

    /// <summary>
    /// The bomb boss's id in the boss pool. Bosses and fish share that pool, and the bomb boss comes after the
    /// fish and the shark of the award phase.
    /// </summary>
    public static int BombBoss => AwardPhases.SharkFishId + 1;

    private static readonly (int Id, Func<SceneObject> Model)[] RoadBosses =
    [
        (Badger, BadgerBoss.Model),
        (Walrus, WalrusBoss.Model),
        (Ram, RamBoss.Model),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (id, model) in RoadBosses)
        {
            resources.Add(BossObstacle.TemplateFolder + id, () => RoadBossTemplates.Build(model()));
            resources.Add(FoeModels.BossFolder + NumberText.Of(id), model);
        }
        resources.Add(BombBossPath, BombBossTemplates.Boss);
        resources.Add(BombPath, BombBossTemplates.Bomb);
        resources.Add(MinionPath, () => BombBossTemplates.Minion(TinMinion.Plain(), isBomb: false));
        resources.Add(BombMinionPath, () => BombBossTemplates.Minion(TinMinion.Bombing(), isBomb: true));
        resources.Add(MissilePath, BombBossTemplates.Missile);
    }

    /// <summary>Puts the bomb boss after the fish in the pool of bosses.</summary>
    public static void Stock(SpawnManager pools) => pools.ListBosses([BombBossPath]);
}
