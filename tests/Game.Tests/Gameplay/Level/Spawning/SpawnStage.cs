/*
 * Builds a small scene for spawning tests: managers that are attached and then switched off, a
 * live SpawnManager filled with hand-made templates, and a disabled player. The constructor is
 * private, so Run is the way in: it creates the stage inside Isolated.Run, hands it to the test
 * and disposes the world when the test ends. Tests then move the player, lay coins from the pools,
 * and read the outcome through Parked and Coins. The static Template builder also serves tests
 * that fill pools of their own.
 */
namespace LaneRunner.Game.Tests.Gameplay.Level;

/// <summary>The pools, with a few templates, and a player who stands wherever the test puts it.</summary>
internal sealed class SpawnStage : IDisposable
{
    public const int Fruit = 2;

    private SpawnStage()
    {
        Idle<GroundManager>("GroundManager");
        Idle<GameControl>("GameControl").Owner.Add<PlayerFlags>();
        Idle<TutorialManager>("TutorialManager");
        Idle<PlebManager>("PlebManager");
        Idle<AssetManager>("AssetManager").pickUpParticle = Template("Sparkle", made =>
            made.Add<ParticleEmitter>()
        );

        Player = Idle<PlayerControl>("Player");
        Player.Owner.Tag = Tags.Player;
        Player.character = Silence(Player.Owner, new Character());
        Player.skillControl = Silence(Player.Owner, new SkillControl());

        Pools = new SceneObject("SpawnManager").Add<SpawnManager>();
        // Range takes a start and a count, so the ids run from 1 to PickupID.TelephoneFare
        // inclusive, and the template for id n sits at index n - 1.
        Pools.pickups = [.. Enumerable.Range(1, PickupID.TelephoneFare).Select(Pickup)];
        Pools.prefabs = [Template("Fence", made => made.Add<ObstacleComponent>().obstacleID = 1)];
        Pools.props = [Template("Magnet", Prop)];
        Pools.builds = [Template("Tree")];
        Master.GameState = GameState.Running;
    }

    public TestWorld World { get; } = new();
    public SpawnManager Pools { get; }
    public PlayerControl Player { get; }

    /// <summary>The coins collected so far.</summary>
    public static int Coins => GameDataManager.getVali(G_DataType.Coin_Collection);

    public static void Run(Action<SpawnStage> test) =>
        Isolated.Run(() =>
        {
            using var stage = new SpawnStage();
            test(stage);
        });

    public static SceneObject Template(string name, Action<SceneObject>? fill = null) =>
        SceneObject.BuildTemplate(() =>
        {
            var made = new SceneObject(name);
            fill?.Invoke(made);
            return made;
        });

    /// <summary>
    /// Counts only direct children of the pool's object with exactly this name, so an object that
    /// hangs elsewhere in the scene is left out.
    /// </summary>
    public int Parked(string name) => Pools.Owner.Children.Count(child => child.Name == name);

    public void MovePlayer(float z)
    {
        // The position is set before the step, so what reacts to the player's place within one
        // step can be asserted right after the call.
        Player.Owner.Position = Vector3.Forward * z;
        World.Step();
    }

    public PickupSpawn LayCoin(Vector3 position, ClearTelephoneFare? onLeave = null)
    {
        // The coin is positioned before it is activated, so it does not become active at its old
        // place, and Init runs last, on the active object.
        SceneObject coin = Pools.GetSpawnObject(SpawnType.收集物, PickupID.Coin)!;
        coin.Position = position;
        coin.SetActive(true);
        coin.Require<PickupSpawn>().Init(true, onLeave);
        return coin.Require<PickupSpawn>();
    }

    public void Dispose() => World.Dispose();

    private static T Idle<T>(string name)
        where T : Component, new() => Silence(new SceneObject(name), new T());

    private static T Silence<T>(SceneObject owner, T component)
        where T : Component
    {
        // The component is attached first and disabled afterwards, unlike an object initializer
        // that sets IsEnabled before Add.
        owner.Add(component).IsEnabled = false;
        return component;
    }

    /// <summary>The template of a pickup that pays one coin when taken.</summary>
    public static SceneObject Pickup(int id) => Template($"Pickup{id}", made =>
        {
            made.Add(new SphereVolume { Radius = 0.5f, IsTrigger = true });
            new SceneObject("Model", made).Add<MeshRenderer>();
            made.Add(
                new PickupSpawn
                {
                    spawnID = id,
                    pickupDatas = [new() { type = PlebDataPickupType.金币, num = 1 }],
                }
            );
        });

    private static void Prop(SceneObject made)
    {
        made.Add(new SphereVolume { IsTrigger = true });
        made.Add<MeshRenderer>();
        made.Add<PropSpawn>();
    }
}
