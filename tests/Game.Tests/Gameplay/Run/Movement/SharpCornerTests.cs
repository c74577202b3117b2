namespace LaneRunner.Game.Tests.Gameplay.Run;

/// <summary>A square turn to the right, whose corner node lies along the mitre, as the road's model lays one.</summary>
public sealed class SharpCornerTests
{
    private static readonly Vector3 Corner = new(0f, 0f, 16f);

    /// <summary>A position <paramref name="lanes"/> lane widths to the right, so far short of the mitre or past it.</summary>
    private static Vector3 AtMitre(float lanes, float laneWidth, float past)
    {
        float side = lanes * laneWidth;
        return past < 0f
            ? Corner + new Vector3(side, 0f, -side + past)
            : Corner + new Vector3(side + past, 0f, -side);
    }

    private static Ground SquareTurn()
    {
        Ground piece = Tracks.Piece(
            new(0f, 0f, 0f),
            new(0f, 0f, 8f),
            Corner,
            new(8f, 0f, 16f),
            new(16f, 0f, 16f),
            new(24f, 0f, 16f)
        );
        piece.trackNode[2].Rotation = Quaternion.Euler(0f, 45f, 0f);
        foreach (SceneObject node in piece.trackNode[3..])
            node.Rotation = Quaternion.Euler(0f, 90f, 0f);
        return piece;
    }

    [Theory]
    [InlineData(Lane.Left)]
    [InlineData(Lane.Middle)]
    [InlineData(Lane.Right)]
    public void Each_lane_changes_leg_at_the_mitre(float lanes)
    {
        using var world = new TestWorld();
        Ground piece = SquareTurn();

        foreach (var (past, leg) in new[] { (-0.3f, 1), (0.3f, 2) })
        {
            Vector3 position = AtMitre(lanes, laneWidth: 3f, past);
            var info = new TrackInfo();

            Assert.True(piece.MoveDirection(position, info, changeStartNode: false));
            Assert.Equal(leg, info.id);
            Assert.Equal(Scalar.Clamp((int)lanes, Lane.Left, Lane.Right), Lane.At(position, info, 3f));
        }
    }

    [Theory]
    [InlineData(0f, Lane.Middle, Lane.Middle)]
    [InlineData(1f, Lane.Right, Lane.Right)]
    [InlineData(-1f, Lane.Left, Lane.Left)]
    [InlineData(0.4f, Lane.Middle, Lane.Middle)]
    [InlineData(0.4f, Lane.Right, Lane.Right)]
    [InlineData(-0.6f, Lane.Left, Lane.Left)]
    // A swipe in the very frame that reaches the mitre: the runner has yet to move towards its lane.
    [InlineData(0f, Lane.Right, Lane.Right)]
    [InlineData(1f, Lane.Middle, Lane.Middle)]
    [InlineData(1.2f, Lane.Left, Lane.Right)]
    [InlineData(-0.3f, Lane.Right, Lane.Middle)]
    // More than a lane width from its lane, the runner takes the one it is in: the middle lane reaches half a lane
    // width to each side.
    [InlineData(0.4f, Lane.Left, Lane.Middle)]
    [InlineData(0.6f, Lane.Left, Lane.Right)]
    [InlineData(-0.6f, Lane.Right, Lane.Left)]
    public void Past_the_mitre_the_lane_follows_the_runner_unless_a_change_is_on_its_way(
        float lanes,
        int laneBefore,
        int laneAfter
    ) =>
        ControlStage.Play(stage =>
        {
            Ground piece = SquareTurn();
            float laneWidth = stage.Player.roadWidth;
            var info = new TrackInfo();
            Assert.True(
                piece.MoveDirection(AtMitre(lanes, laneWidth, past: -0.3f), info, changeStartNode: true)
            );
            stage.Player.character.trackId = laneBefore;

            Assert.True(
                piece.MoveDirection(AtMitre(lanes, laneWidth, past: 0.3f), info, changeStartNode: true)
            );

            Assert.Equal((2, laneAfter), (piece.startNodeId, stage.Player.character.trackId));
        });
}
