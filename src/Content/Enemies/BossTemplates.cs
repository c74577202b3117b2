using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using static LaneRunner.Content.Models.Kit.Shapes;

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

    /// <summary>The road bosses by their ids.</summary>
    public const int Badger = 1;
    public const int Walrus = 2;
    public const int Ram = 3;

    /// <summary>
    /// The bomb boss's id in the boss pool. Bosses and fish share that pool, and the bomb boss comes after the
    /// fish, so this is the number of fish plus one.
    /// </summary>
    public const int BombBoss = 1;

    private static readonly (int Id, Func<SceneObject> Model)[] RoadBosses =
    [
        (Badger, BadgerBoss.Model),
        (Walrus, WalrusBoss.Model),
        (Ram, RamBoss.Model),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (id, model) in RoadBosses)
            resources.Add(BossObstacle.TemplateFolder + id, () => RoadBossTemplates.Build(model()));
        resources.Add(BombBossPath, BombBossTemplates.Boss);
        resources.Add(BombPath, BombBossTemplates.Bomb);
        resources.Add(MinionPath, () => BombBossTemplates.Minion(TinMinion.Plain(), isBomb: false));
        resources.Add(BombMinionPath, () => BombBossTemplates.Minion(TinMinion.Bombing(), isBomb: true));
        resources.Add(MissilePath, BombBossTemplates.Missile);
    }

    /// <summary>
    /// The ground of the close attack: a grassy knoll with a ring of standing stones, alone in the sky, so that
    /// runner and boss stand on something while the road waits below.
    /// </summary>
    public static SceneObject CloseAttackArena()
    {
        var arena = new SceneObject("CloseAttackArena") { Position = CloseAttackStage };
        Shape knoll =
            Cylinder(18, 0.6f, top: 17.5f, sides: 28).Paint(Palette.Grass, Palette.Leaf).At(0, -0.6f, 0)
            + Cylinder(17.5f, 6, top: 4, sides: 28)
                .Paint(Palette.Clay, Palette.Bark)
                .Turned(x: 180)
                .At(0, -0.6f, 0);
        Shape stone = Box(1.2f, 3.2f, 0.8f, bevel: 0.2f).Paint(Palette.Stone, Palette.Slate);
        Shape ring = Enumerable
            .Range(0, 9)
            .Select(i => i * 40f + 20)
            .Select(angle =>
                stone
                    .Turned(y: -angle)
                    .At(13 * MathF.Sin(angle * MathF.PI / 180), 0, 13 * MathF.Cos(angle * MathF.PI / 180))
            )
            .Aggregate((a, b) => a + b);
        Shape bush =
            Ball(1.1f, sides: 7).Paint(Palette.Leaf, Palette.Pine)
            + Ball(0.8f, sides: 6).Paint(Palette.Leaf).At(0.9f, -0.2f, 0.3f);
        Shape flowers = Enumerable
            .Range(0, 40)
            .Select(i => (Angle: i * 137.5f * MathF.PI / 180, Reach: 3 + (i * 7 % 11)))
            .Select(p =>
                Ball(0.18f, sides: 5)
                    .Flat()
                    .Paint(p.Reach % 2 == 0 ? Palette.Lemon : Palette.Pink)
                    .At(p.Reach * MathF.Sin(p.Angle), 0.05f, p.Reach * MathF.Cos(p.Angle))
            )
            .Aggregate((a, b) => a + b);
        Shape bushes =
            bush.At(-9, 0.6f, 8)
            + bush.Turned(y: 70).At(10, 0.6f, 6)
            + bush.Turned(y: 140).At(-11, 0.6f, -3)
            + bush.At(8, 0.6f, 14);
        arena.Part("Knoll", knoll + ring + bushes + flowers);
        return arena;
    }

    /// <summary>Puts the bomb boss after the fish in the pool of bosses.</summary>
    public static void Stock(SpawnManager pools) =>
        pools.bossPrefabs = [.. pools.bossPrefabs, Resources.Require<SceneObject>(BombBossPath)];
}
