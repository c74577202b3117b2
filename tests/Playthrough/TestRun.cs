using LaneRunner.Common;
using LaneRunner.Content;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Playtest.Piloting;

namespace LaneRunner.Playthrough;

/// <summary>A real run world, from the moment that its run starts. Make it inside <see cref="Isolated.Run(Action)"/>.</summary>
internal sealed class TestRun : IDisposable
{
    private const int SceneIndex = 100;

    private readonly Autopilot autopilot = new();

    private TestRun(
        Func<Course> course,
        int seed,
        Action? prepare = null,
        bool isLevelMode = false,
        int levelId = 1,
        bool waitForStart = true,
        Action? beforeLoad = null,
        string? assets = null
    )
    {
        WorldOptions content = GameContent.Load(assets);
        new RunWorld(SceneIndex, nameof(TestRun))
        {
            Course = course,
            IsLevelMode = isLevelMode,
            LevelId = isLevelMode ? levelId : 0,
        }.AddTo(content.Scenes);
        World = new TestWorld(seed, content.Resources, content.Scenes);
        GameEventDispatcher.addListener(CharacterDieEvent.Name, (_, _) => Deaths++);
        GameEventDispatcher.addListener(CharacterGetObstacleEvent.Name, (obstacle, _) =>
            Hits.Add($"{obstacle} on {Ground.Owner.Name}, scheme {Ground.obstacleID}")
        );
        beforeLoad?.Invoke();
        Scenes.Load(SceneIndex);
        World.Step();
        prepare?.Invoke();
        if (waitForStart)
            World.WaitUntil(() => Master.IsGameRun);
    }

    public TestWorld World { get; }

    public int Deaths { get; private set; }

    /// <summary>The harmful obstacles that the runner has met, also while invincible.</summary>
    public List<string> Hits { get; } = [];

    public PlayerControl Player => PlayerControl.Instance;

    public Vector3 Position => Player.Owner.Position;

    public Ground Ground => GroundManager.Instance.curGround;

    /// <param name="prepare">Runs once the world is awake, before it has loaded.</param>
    public static TestRun Endless(int seed = 1, Action? prepare = null) =>
        new(EndlessCourse.Describe, seed, prepare);

    /// <summary>The endless world in a fishing run, as the boat screen starts it, with the boat of that index.</summary>
    /// <param name="beforeLoad">Runs after the trip's slots are written, before the world loads.</param>
    public static TestRun Fishing(int boat = 0, Action? beforeLoad = null) =>
        new(EndlessCourse.Describe, seed: 1, beforeLoad: () =>
        {
            GameDataManager.Initialize();
            GameDataManager.setVal(G_DataType.活动类型, -1);
            GameDataManager.setVal(G_DataType.Rider_ID, boat);
            beforeLoad?.Invoke();
        });

    /// <summary>The level world opened on its own, which plays the first level with its tutorial.</summary>
    public static TestRun FirstLevel() => new(EndlessCourse.Describe, seed: 1, isLevelMode: true);

    /// <summary>
    /// A level past its tutorial as the level map starts it: the level mode's records are kept and the level's slot
    /// is set. Without <paramref name="waitForStart"/> it begins with the world's first frame.
    /// </summary>
    public static TestRun Level(int id, bool waitForStart = true) =>
        new(
            EndlessCourse.Describe,
            seed: 1,
            prepare: () =>
            {
                Preferences.SetInt(TutorialManager.SavedKey, 0);
                new SceneObject(nameof(ItemManager)).Add<ItemManager>().Owner.KeepAcrossScenes();
                var levels = new SceneObject(nameof(ModelLevelManager)).Add<ModelLevelManager>();
                levels.Owner.KeepAcrossScenes();
                levels.Initialize();
                GameDataManager.setVal(G_DataType.Game_Level, id);
            },
            isLevelMode: true,
            levelId: id,
            waitForStart: waitForStart
        );

    /// <param name="assets">A folder of tables, segments and art in place of the packaged one.</param>
    public static TestRun On(Course course, Action? prepare = null, string? assets = null) =>
        new(() => course, seed: 1, prepare, assets: assets);

    /// <summary>With nothing in the way, and along +z.</summary>
    public static TestRun OnStraightRoad(float speed = 30, Action? prepare = null) =>
        On(new Course().Lay(Theme.Meadow, speed, new PieceCode(1, ObstacleId: 0)), prepare);

    /// <summary>The boat road's ride that the autopilot steers for, passing the other kind's heads by.</summary>
    public PowerUpItemType? WantedRide
    {
        get => autopilot.WantedRide;
        set => autopilot.WantedRide = value;
    }

    /// <summary>Lets the autopilot steer for as long as a condition holds.</summary>
    public TestRun PilotWhile(Func<bool> condition, float atMostSeconds)
    {
        World.WaitUntil(
            () =>
            {
                autopilot.Update();
                return !condition();
            },
            atMostSeconds
        );
        return this;
    }

    public TestRun Pilot(float seconds)
    {
        float end = Time.Now + seconds;
        return PilotWhile(() => Time.Now < end, 2 * seconds);
    }

    public TestRun Wait(float seconds)
    {
        World.Wait(seconds);
        return this;
    }

    /// <summary>Puts a finger down and drags it, and stops after the frame that sees the drag.</summary>
    public TestRun Swipe(Vector2 direction)
    {
        Vector2 centre = Screen.Size / 2;
        World.WaitUntil(() => !Controls.Feed.HasPending);
        Controls.Feed.Swipe(centre, centre + direction * (Screen.Width / 4f));
        World.Step(2);
        return this;
    }

    /// <summary>Stops after the frame that sees the key go down.</summary>
    public TestRun Press(Key key)
    {
        World.WaitUntil(() => !Controls.Feed.HasPending);
        Controls.Feed.Tap(key);
        World.Step();
        return this;
    }

    public void Dispose() => World.Dispose();
}
