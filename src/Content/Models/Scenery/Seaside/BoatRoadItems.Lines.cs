using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Models.Scenery.Seaside;

// What the river lays from the pools as it is laid itself: coin lines that may carry a chest, and pairs of bombs
// that drift across the lanes.
public static partial class BoatRoadItems
{
    /// <summary>The boat's coin as the pools hand it to a coin line, which lays everything on its back.</summary>
    public const string LineCoin = "BoatLineCoin";

    /// <summary>A line of boat coins, one of which may be a floating treasure chest or a treat.</summary>
    public const string ChestLine = "BoatChestLine";

    /// <summary>Two bombs that drift across the river against each other, laid from the pools.</summary>
    public const string DriftingPair = "BoatDriftingPair";

    /// <summary>The pools' kind of the drifting bomb that <see cref="DriftingPair"/> lays: an obstacle slot of its own.</summary>
    public const int DriftingBombKind = 133;

    private const int LineCoins = 7;

    private const float LineSpacing = 3.5f;

    /// <summary>The line's pose, which turns anything standing up onto its back, undone for what it lays.</summary>
    private static readonly Quaternion OffItsBack = Quaternion.Euler(-90f, 0f, 0f);

    /// <summary>The boat coin under a holder that stands it up again, since a coin line lays its coins on their back.</summary>
    private static SceneObject LaidCoin()
    {
        var coin = new SceneObject(LineCoin) { Layer = Layers.Item };
        var standing = new SceneObject("Standing", coin) { LocalRotation = OffItsBack };
        TurningCoin(standing);
        coin.Add(CoinVolume(OffItsBack));
        coin.Add<Gold>();
        return coin;
    }

    /// <summary>
    /// Lays its line afresh each time the pool lays it, after taking back what was left of the last laying; a
    /// chest among its coins floats and spins until the boat takes it.
    /// </summary>
    private static SceneObject ChestLineBuild()
    {
        var line = new SceneObject(ChestLine);
        line.Add(
            new GoldSpawn
            {
                goldPosition =
                [
                    .. Enumerable.Range(0, LineCoins).Select(i => Vector3.Forward * (i * LineSpacing)),
                ],
            }
        );
        Clip lay = new Clip("Lay", 0.1f)
            .Call(0.2f, nameof(GoldSpawn.HideGold))
            .Call(0.5f, nameof(GoldSpawn.ShowCoin));
        line.Add<ClipPlayer>().AlwaysPlay(lay);
        return line;
    }

    /// <summary>
    /// Two drifting bombs laid from the pools when the runner comes near, one from each outer lane and out of step,
    /// so that the middle is clear only now and then; they go back once the runner has passed.
    /// </summary>
    private static SceneObject DriftingPairBuild()
    {
        var root = new SceneObject(DriftingPair);
        root.Add(
            new MoveObjectSpawn
            {
                type = (SpawnType)(DriftingBombKind - 1),
                objAttribute =
                [
                    new ObstacleMotorAttribute
                    {
                        localPosition = Vector3.Right * Lane.Left,
                        PointB = Vector3.Right * (2 * Lane.Width),
                        Speed = DriftSpeed,
                    },
                    new ObstacleMotorAttribute
                    {
                        localPosition = new Vector3(Lane.Right, 0, 9),
                        PointB = Vector3.Left * (2 * Lane.Width),
                        Speed = DriftSpeed * 1.4f,
                    },
                ],
            }
        );
        Clip act = new Clip(ObstacleClips.Act, 8f)
            .Call(0.01f, nameof(MoveObjectSpawn.CreateObject))
            .Call(1f, nameof(MoveObjectSpawn.DestroySpawn));
        ClipPlayer clips = root.Add<ClipPlayer>().Add(act);
        root.Add(
            new BuildComponent
            {
                animType = BuildComponent.PlaysOnce,
                anim = clips,
                animClip = new ObstacleAnimClip { name = act.Name },
            }
        );
        return root;
    }
}
