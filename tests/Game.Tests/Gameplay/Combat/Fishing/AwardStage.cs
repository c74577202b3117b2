/*
 * Sets up the fishing award phase for tests on top of a ControlStage, which supplies the world and
 * the boat. Play is the way in: it builds the pools, the shark's path and the managers, steps the
 * world once and hands the stage to the test. A test then registers its award maps with Map,
 * begins a phase with Start and measures what follows with SecondsUntil. Maps must be registered
 * before the phase that loads them.
 */
using LaneRunner.Game.Tests.Gameplay.Level;
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

/// <summary>A running boat with the fishing managers, a shark in the fish pool and award maps to load.</summary>
internal sealed class AwardStage
{
    /// <summary>
    /// The fish id of the only boss prefab in the pools; the maps' entries name the same number.
    /// </summary>
    public const int Shark = 1;
    /// <summary>
    /// The index into the spline list, where the constructor puts one path.
    /// </summary>
    public const int SharkPath = 0;
    public const float BoatSpeed = 10;
    /// <summary>
    /// The path is 60 long, so the shark swims it at 5 units a second on average.
    /// </summary>
    public const float PathSeconds = 12;

    private AwardStage(ControlStage stage)
    {
        Stage = stage;
        Pools = new SceneObject("SpawnManager").Add<SpawnManager>();
        Pools.bossPrefabs = [SpawnStage.Template("Shark", SharkTemplate)];
        var paths = new SceneObject("Paths").Add<FishSplineManager>();
        var path = new SceneObject("0", paths.Owner);
        paths.spline =
        [
            path.Add(
                new TolvaneSpline
                {
                    transList =
                    [
                        new SceneObject("From", path) { Position = Vector3.Zero },
                        new SceneObject("To", path) { Position = new Vector3(0, 0, -60) },
                    ],
                    duration = PathSeconds,
                }
            ),
        ];
        new SceneObject("Fish").Add<FishGameManager>();
        new SceneObject("Shots").Add<ShotManager>();
        Manager = new SceneObject("FishAward").Add(
            new FishAwardLevelManager
            {
                inLeaveTime = 1,
                outLeaveTime = 1,
                sharkList =
                [
                    new FishAwardShark
                    {
                        fishId = Shark,
                        curveId = SharkPath,
                        catchTime = 3,
                        restoreTime = 3.5f,
                        offset = new Vector3(0, 0, 15),
                        probability = 100,
                    },
                ],
            }
        );
        // Set before the step, so the managers' first frame already sees a moving boat.
        Boat.currentSpeed = BoatSpeed;
        World.Step();
    }

    public ControlStage Stage { get; }
    public SpawnManager Pools { get; }
    public FishAwardLevelManager Manager { get; }
    public TestWorld World => Stage.World;
    public PlayerControl Boat => Stage.Player;
    /// <summary>
    /// Read from the game data and not from this stage, so a test should compare it with a reading
    /// taken earlier.
    /// </summary>
    public static int Coins => GameDataManager.getVali(G_DataType.Coin_Collection);

    /// <summary>
    /// Evaluated anew at each enumeration; copy it to a list to keep the names of one moment.
    /// </summary>
    public IEnumerable<string> Anchors => Manager.Owner.Children.Select(anchor => anchor.Name);

    public static void Play(Action<AwardStage> test) =>
        ControlStage.Play(stage => test(new AwardStage(stage)));

    /// <summary>A map under "fishAward/" whose entries come after these gaps, one a metre further right each.</summary>
    public FishAwardProbVO Map(string name, float seconds, params float[] gaps)
    {
        // Gaps of 0 and 0.5, for example, give entries at (0, 0, 30) and (1, 0, 30), the second
        // with a gap of 0.5.
        FishAwardSingleData[] entries =
        [
            .. gaps.Select(
                (gap, i) =>
                    new FishAwardSingleData
                    {
                        showGapTime = gap,
                        pos = new Vector3(i, 0, 30),
                        fishData = [new FishSpeciesData { fishIds = [1], probability = 100 }],
                    }
            ),
        ];
        var list = new TolvaneXMLListInfo<FishAwardSingleData> { Items = entries };
        World.Resources.Add("fishAward/" + name, () => new DataFile(name, XmlForm.Write(list)));
        // Only the file is registered here. The returned entry is not yet known to the manager, so
        // the caller has to pass it on.
        return new FishAwardProbVO
        {
            mapName = name,
            time = seconds,
            weight = 1,
        };
    }

    /// <summary>Starts a phase and waits through the boat's stop into the school or the shark.</summary>
    public void Start(FishRewardType kind)
    {
        // A refused start fails here at once, and not later as a puzzling timeout.
        Assert.True(Manager.StartAward(kind));
        World.Wait(Manager.inLeaveTime);
        World.WaitUntil(() => Manager.state == FishAwardState.生成, 0.1f);
    }

    /// <summary>Steps until the condition holds, and gives the game time that took.</summary>
    public float SecondsUntil(Func<bool> condition, float atMostSeconds = 20)
    {
        // The condition is tested before the first step, so one that already holds gives 0 and
        // moves no time. The result is a whole number of frames, and reaching the limit fails the
        // test instead of looping on.
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * TestWorld.FrameSeconds < atMostSeconds, "The condition never came true.");
            World.Step();
        }
        return frames * TestWorld.FrameSeconds;
    }

    private static void SharkTemplate(SceneObject root)
    {
        // The clip loops because the swim along the path lasts far longer than its one second.
        var swim = new Clip("swim", 1, ClipWrap.Loop);
        root.Add<ClipPlayer>().Add(swim).DefaultClip = swim;
        // The path control and the trigger box sit on separate children, not on the root.
        new SceneObject("Mover", root).Add<FishSplineControl>();
        new SceneObject("Body", root).Add(new BoxVolume { IsTrigger = true });
    }
}
