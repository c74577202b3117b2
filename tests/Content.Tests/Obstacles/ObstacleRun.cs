using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using Run = LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Tests.Obstacles;

/// <summary>A real run world whose one straight piece holds what a test puts on it. The player has lives to spare.</summary>
internal sealed class ObstacleRun : IDisposable
{
    /// <summary>
    /// More than any run here takes. A deadly obstacle still kills, and the player comes back with only the role's
    /// lives, so a test that counts hits over many obstacles restores them.
    /// </summary>
    public const int Lives = 1000;

    private const int Piece = 900;

    private readonly float origin;

    public ObstacleRun(float length, float speed, Action<ObstacleScheme> place)
    {
        Road road = new Road(Theme.Meadow.Number, Piece, Track.Meadow).Straight(length).Obstacles(place);
        WorldOptions content = GameContent.Load();
        content.Resources.Add($"Segments/{road.Name}", () => new DataFile(road.Name, road.ToBytes()));
        var scenes = new SceneCatalog();
        PieceCode[] pieces = [new(Piece, 1, 1), new(1, 0, 1), new(1, 0, 1)];
        RunWorld scene = RunWorld.Endless with
        {
            Course = () => new Course().Lay(Theme.Meadow, speed, pieces),
        };
        scene.AddTo(scenes);

        World = new TestWorld(resources: content.Resources, scenes: scenes);
        Engine.Scene.Scenes.Load(scene.Index);
        World.WaitUntil(() => Run.Master.IsGameRun);
        RestoreLives();
        // Rows are laid as written: no treasure box takes a pickup's place.
        Game.UI.Run.ItemDropMgr.boxDropRate = 0;

        Ground start = GroundManager.Instance.curGround;
        World.WaitUntil(() => GroundManager.Instance.curGround != start);
        origin = GroundManager.Instance.curGround.Owner.Position.Z;
    }

    public static Run.PlayerControl Player => Run.PlayerControl.Instance;

    public TestWorld World { get; }

    /// <summary>How far along the piece the player is.</summary>
    public float Distance => Player.Owner.Position.Z - origin;

    public ObstacleRun To(float distance)
    {
        World.WaitUntil(() => Distance >= distance, atMostSeconds: 20);
        return this;
    }

    public void RestoreLives() => Healthy.instance.HealthyValue = Lives;

    public ObstacleRun Press(Key key)
    {
        Controls.Feed.Tap(key);
        World.Step(2);
        return this;
    }

    public void Dispose() => World.Dispose();
}
