namespace LaneRunner.Content.Models.Foes;

/// <summary>The models of the foes on the road, which the enemy and boss templates are made around.</summary>
public static class FoeModels
{
    public const string Folder = "Foes/Model/";

    /// <summary>The road bosses' models again, as "Foes/Model/Boss_" + the boss's id, for their pictures.</summary>
    public const string BossFolder = Folder + "Boss_";

    private static readonly (string Name, Func<SceneObject> Build)[] All =
    [
        (nameof(BarrelMouse), BarrelMouse.Model),
        (nameof(FuseHedgehog), FuseHedgehog.Model),
        (nameof(EmberBat), EmberBat.Model),
        (nameof(PirateGull), PirateGull.Model),
        (nameof(LeafFrog), LeafFrog.Model),
        (nameof(Boar), Boar.Model),
        (nameof(Crab), Crab.Model),
        (nameof(BombBoat), BombBoat.Model),
        (nameof(ClockworkRobot), ClockworkRobot.Model),
        ("TinMinion", TinMinion.Plain),
        ("BombMinion", TinMinion.Bombing),
        ("Missile", TinMinion.Missile),
        (nameof(BadgerBoss), BadgerBoss.Model),
        (nameof(WalrusBoss), WalrusBoss.Model),
        (nameof(RamBoss), RamBoss.Model),
        (nameof(InkOctopus), InkOctopus.Model),
        (nameof(RiverShark), RiverShark.Model),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, build) in All)
            resources.Add(Folder + name, build);
    }
}
