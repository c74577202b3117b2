/*
 * Sets up a live GroundManager that lays pieces from a fixed sequence of map entries, so tests can
 * check which piece follows which. The constructor registers the road segments, places the first
 * piece, a floor, a player and a camera, and adds the managers last, followed by one world step.
 * Tests then call Advance to enter the next piece, or Run to enter several and read their ids as
 * text. The player and the camera follower are disabled, so position changes come from Advance.
 */
using static LaneRunner.Game.Tests.Gameplay.Level.Sequences;

namespace LaneRunner.Game.Tests.Gameplay.Level;

/// <summary>A ground chain over straight roads of theme 1, with a player who moves only when put somewhere.</summary>
internal sealed class TestChain : IDisposable
{
    public const float PieceLength = 100f;

    public TestChain(params MapContent[] entries)
    {
        // Segments exist for ids 1 to 5 of theme 1, so the entries passed in should lead to no
        // other ids.
        for (int id = 1; id <= 5; id++)
            World.AddSegment(RoadName.Of(1, id), Straight(PieceLength));
        AddTrackMaterials();

        new SceneObject("First", new SceneObject("Grounds")).AddGround(
            Vector3.Zero,
            new(0f, 0f, PieceLength)
        );
        new SceneObject("Floor") { Layer = Layers.Ground }.Add(
            new BoxVolume { Size = new(9000f, 1f, 9000f) }
        );

        var runner = new SceneObject("Player");
        _ = new SceneObject("cameraTarget", runner);
        var character = runner.Add(new Character { IsEnabled = false });
        Player = runner.Add(new PlayerControl { IsEnabled = false, character = character });

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add(
            new CameraFollow
            {
                IsEnabled = false,
                animTrans = camera,
                farClipPlane = 150f,
            }
        );
        camera.Require<Camera>().FarClip = 150f;

        var managers = new SceneObject("Managers");
        new SceneObject("SpawnManager", managers).Add(new SpawnManager { IsEnabled = false });
        Assets = managers.Add<AssetManager>();
        Chain = managers.Add(new GroundManager { mapRandom = Sequencer(entries), roadWidth = [3.5f, 4f] });
        managers.Add(new GameControl { IsEnabled = false });
        World.Step();
    }

    public TestWorld World { get; } = new();
    public PlayerControl Player { get; }
    public AssetManager Assets { get; }
    public GroundManager Chain { get; }

    /// <summary>
    /// Reads the last character of the name as a digit, so a name ending in 3 gives 3. This holds
    /// only for one-digit ids, which the five registered segments are.
    /// </summary>
    public static int IdOf(Ground piece) => piece.Owner.Name[^1] - '0';

    /// <summary>Puts the player a little way into the next piece, and lets the chain catch up.</summary>
    public Ground Advance()
    {
        // The chain must already have laid a next piece; the null-forgiving operator does not
        // check this.
        Ground next = Chain.curGround.nextGround!;
        Player.Owner.Position = next.StartPoint.TransformPoint(Vector3.Forward * 20f);
        // Called for its effect on the chain, not for the direction it returns. The assertion
        // below confirms that the chain has moved on by exactly this piece.
        Chain.GetMoveDirection(Player.Owner.Position, true, Player);
        World.Wait(0.2f);

        Assert.Same(next, Chain.curGround);
        return next;
    }

    /// <summary>Runs over so many pieces, and gives the id of each.</summary>
    public string Run(int pieces) =>
        string.Join(' ', Enumerable.Range(0, pieces).Select(_ => IdOf(Advance())));

    public void Dispose() => World.Dispose();
}
