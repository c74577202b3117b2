/*
 * Builds the small scene that presentation tests share, and hands it to a test through Run, which
 * keeps static state apart and disposes of the world. The constructor's order matters: models
 * enter the catalog first, the player is assembled inactive and switched on before Player.Init,
 * and the item ids are set before the rig loads by them. The builder methods return bare objects
 * with just the components and child names the scene needs. Tests then use the properties, or
 * Mount, to act on the result.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

/// <summary>A player that stands still, with its rig and its camera. Only the presentation is stepped.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>
    /// AddModels registers nothing for this index, so loading its model fails.
    /// </summary>
    public const int MountWithoutModel = 7;
    /// <summary>
    /// This index has a model, but one without the driverBone child.
    /// </summary>
    public const int MountWithoutSaddle = 5;

    private Stage()
    {
        GameDataManager.Initialize();
        AddModels();
        SceneObject scene = Inactive("Scene");
        // Disabled, like PlayerControl, Running and SplineRun, so that it is there to be referred
        // to but does not update and move the run along.
        scene.Add(new GameControl { IsEnabled = false });
        scene.Add<PlayerFlags>();
        Player = BuildPlayer();
        Player.Owner.SetActive(true);
        scene.SetActive(true);
        Player.Init();
        Camera = BuildCamera();
        GameDataManager.setVal(G_DataType.Role_Id, (int)ItemID.Role1);
        // With -1 the stage starts with neither pet nor mount. A test that wants one sets the id
        // and calls the rig again.
        GameDataManager.setVal(G_DataType.Pet_ID, -1);
        GameDataManager.setVal(G_DataType.Rider_ID, -1);
        Rig.Init(null);
        Master.GameState = GameState.Running;
        // One frame lets the work begun by Init finish before the test takes over.
        World.Step();
    }

    public TestWorld World { get; } = new();
    public PlayerControl Player { get; }
    public CameraFollow Camera { get; }
    /// <summary>
    /// Reads through the player on each access, as Life and Role do, so a test gets the current
    /// object after a switch. A test that needs the earlier one must keep it in a local.
    /// </summary>
    public ShipsControl Rig => Player.shipsContrl;
    public Healthy Life => Rig.Require<Healthy>();
    public PlayerModelController Role => Player.characterModelCtrl;

    /// <summary>Runs a test on a fresh stage, with fresh statics.</summary>
    public static void Run(Action<Stage> test) =>
        Isolated.Run(() =>
        {
            // Disposes of the world even when an assertion in the test throws.
            using var stage = new Stage();
            test(stage);
        });

    /// <summary>
    /// Declares the parameters that the tests read. They start at 0, so an expected 0 can also mean
    /// that nothing was written.
    /// </summary>
    public static AnimatorGraph Graph(string name)
    {
        var graph = new AnimatorGraph(name);
        foreach (
            string parameter in new[]
            {
                "IsJump",
                "IsFallToGround",
                "IsUseSkill",
                "Turn_Track_Id",
                "Idle_Ani_Id",
            }
        )
            graph.Parameter(parameter, initial: 0);
        graph.State(new Clip("Run", seconds: 1));
        return graph;
    }

    /// <summary>
    /// The index must be stored first, because ShowShip takes the mount from driverId.
    /// </summary>
    public void Mount(int index)
    {
        Rig.driverId = index;
        Rig.ShowShip();
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Objects are put together while inactive, so scripts do not wake before their fields and
    /// neighbours are in place.
    /// </summary>
    private static SceneObject Inactive(string name)
    {
        var made = new SceneObject(name);
        made.SetActive(false);
        return made;
    }

    private static PlayerControl BuildPlayer()
    {
        SceneObject body = Inactive("Player");
        _ = new SceneObject("cameraTarget", body);
        var rig = new SceneObject("Rig", body);
        rig.Add<Healthy>();
        body.Add<CapsuleMover>();
        body.Add<BulletFactory>();
        body.Add<WeaponControl>();
        body.Add<SkillControl>();
        // The initializer runs before the outer Add, so Character, Running, SplineRun and the
        // rig's ShipsControl are already attached when PlayerControl joins them.
        return body.Add(
            new PlayerControl
            {
                IsEnabled = false,
                character = body.Add<Character>(),
                running = body.Add(new Running { IsEnabled = false }),
                splineRun = body.Add(new SplineRun { IsEnabled = false }),
                shipsContrl = rig.Add(
                    new ShipsControl
                    {
                        PlayerContainer = new("PlayerContainer", rig),
                        PetContainer = new("PetContainer", rig),
                        DriverContainer = new("DriverContainer", rig),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Three nested objects keep movements apart: the follow script sits on the box, the animated
    /// transform is in the middle, and the shake is on the lens with the camera.
    /// </summary>
    private static CameraFollow BuildCamera()
    {
        var box = new SceneObject("CameraBox");
        var animated = new SceneObject("Animated", box);
        var lens = new SceneObject("Lens", animated) { Tag = Engine.Rendering.Camera.MainTag };
        lens.Add<Camera>();
        return box.Add(
            new CameraFollow
            {
                animTrans = animated,
                AccParticle = new("SpeedLines", lens),
                cameraShake = lens.Add<CameraShakeEffects>(),
                fieldOfView = 60,
                farClipPlane = 200,
            }
        );
    }

    private static SceneObject Model(params string[] children)
    {
        var model = new SceneObject("Model");
        model.Add<Animator>();
        model.Add<MeshRenderer>();
        foreach (string child in children)
            _ = new SceneObject(child, model);
        return model;
    }

    /// <summary>
    /// Makes two separate graphs, so a test can tell by reference which one the animator is
    /// running.
    /// </summary>
    private static SceneObject RoleModel()
    {
        SceneObject model = Model("level1", "level2", "xx_gun");
        model.Add(new PlayerModelInfo { normalControl = Graph("Normal"), rideControl = Graph("Ride") });
        return model;
    }

    /// <summary>Two pieces of equipment, of bits 0 and 3, each as menus and as runs show it.</summary>
    private static SceneObject EquippedRoleModel()
    {
        SceneObject model = RoleModel();
        // Pieces start hidden and become children in the order of the calls, which fixes the order
        // in which a test lists them.
        EquipInfo Piece(string name, int bit)
        {
            var piece = new SceneObject(name, model);
            piece.SetActive(false);
            return new EquipInfo { equip = piece, equipId = bit };
        }

        // Id 35 answers to bit 3, since 35 - 32 = 3: a C# int shift counts modulo 32, so 1 << 35
        // is 8.
        model.Add(
            new EquipModeInfo
            {
                equip_UI = [Piece("BootsMenu", 0), Piece("CapMenu", 35)],
                equip_Game = [Piece("BootsRun", 0), Piece("CapRun", 35)],
            }
        );
        return model;
    }

    private void AddModels()
    {
        ResourceCatalog catalog = World.Resources;
        catalog.Add("Players/Prefab/PlayerPrefab", () =>
            new SceneObject("Role").Add<PlayerModelController>().Owner
        );
        catalog.Add("Pets/Prefab/PetPrefab", () => new SceneObject("Pet").Add<PetModelController>().Owner);
        catalog.Add("Drivers/Prefab/DriverPrefab", () =>
            new SceneObject("Mount").Add<DriverModelController>().Owner
        );
        catalog.Add("Players/Model/Player_1", RoleModel);
        catalog.Add("Players/Model/Player_2", EquippedRoleModel);
        catalog.Add("Pets/Model/Pet_1", () => Model("level1", "level2"));
        // Paths count from 1 and mount indexes from 0, so index 5 is found as Driver_6.
        catalog.Add($"Drivers/Model/Driver_{MountWithoutSaddle + 1}", () => Model());
        foreach (int mount in new[] { 0, 1, ShipsControl.Whale })
            catalog.Add($"Drivers/Model/Driver_{mount + 1}", () => Model("driverBone"));
    }
}
