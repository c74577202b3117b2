/*
 * Builds a runner that moves without input or a loaded scene: On lays a floor, adds a switched-off
 * player and camera, wires the movement parts to one another and calls Init. After that, a frame's
 * update calls Move on the current characterState and its late update calls UpdateLate, so
 * SetCharacterState decides which movement is under test. The overridden hooks add words to Heard
 * in the order they arrive, and tests compare that list.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

/// <summary>A runner that finds its own ground, moves in every frame and notes the hooks that it hears.</summary>
internal sealed class ProbeRunner : CharacterControl
{
    public const float Pace = 30f;

    public List<string> Heard { get; } = [];

    /// <summary>Puts a runner at full pace on a piece, whose floor reaches from z = -10 to the given end.</summary>
    public static ProbeRunner On(Ground piece, float floorEnd)
    {
        // For a floorEnd of 150 the centre is z = 70 and the length 160, so the block spans -10 to
        // 150. Its top lies at y = 0, where the runner stands.
        Block(piece, new(0, -0.5f, floorEnd / 2f - 5f), new(12, 1, floorEnd + 10f));
        AddIdlePlayerAndCamera();

        var body = new SceneObject("Rival");
        // The body stays inactive until the fields below refer to one another, so that its parts
        // do not go live half wired.
        body.SetActive(false);
        body.Add(new CapsuleMover { Center = Vector3.Up });
        ProbeRunner runner = body.Add(
            new ProbeRunner
            {
                speed = Pace,
                verticalSpeed = 10f,
                gravity = 20f,
            }
        );
        runner.character = body.Add(new Character { playerCtrl = runner });
        runner.running = body.Add(new Running { isSelfGround = true, shiftCurve = Curve.Constant(1f) });
        runner.splineRun = body.Add<SplineRun>();
        runner.characterModelCtrl = IdleModel();
        body.SetActive(true);
        runner.Init();
        // The multiplier is static and outlives a test, so it is set to 1 for every new runner.
        CharacterState.speedMultiplier = 1f;
        return runner;
    }

    public static void Block(Ground piece, Vector3 centre, Vector3 size) =>
        new SceneObject("Block", piece.Owner) { Layer = Layers.Ground }.Add(
            new BoxVolume { Center = centre, Size = size }
        );

    public override void OnGround() => Heard.Add("ground");

    /// <summary>
    /// The hook comes both when a fall begins and when it ends; isFall tells the two apart.
    /// </summary>
    public override void OnFall() => Heard.Add(character.isFall ? "fall" : "caught");

    public override void OnTurnLeft(bool turnBack) => Heard.Add(turnBack ? "bump" : "left");

    protected override void OnStart() { }

    protected override void OnUpdate() => characterState.Move();

    protected override void OnLateUpdate() => characterState.UpdateLate();

    private static void AddIdlePlayerAndCamera()
    {
        var player = new SceneObject(PlayerName);
        player.Add(
            new PlayerControl
            {
                IsEnabled = false,
                character = player.Add(new Character { IsEnabled = false }),
            }
        );

        var rig = new SceneObject("CameraBox");
        new SceneObject("Camera", rig) { Tag = Camera.MainTag }.Add<Camera>();
        rig.Add(
            new CameraFollow
            {
                IsEnabled = false,
                target = player,
                animTrans = rig,
            }
        );
    }

    private static PlayerModelController IdleModel()
    {
        var holder = new SceneObject("Holder");
        holder.SetActive(false);
        new SceneObject("Model", holder).Add<Animator>();
        PlayerModelController controller = holder.Add<PlayerModelController>();
        controller.Init(roleIndex: 0);
        return controller;
    }
}
