namespace LaneRunner.Game.Tests.Gameplay.Run;

/// <summary>Lays bare ground pieces through given points.</summary>
internal static class Tracks
{
    public static SceneObject[] Nodes(params Vector3[] points) =>
        Array.ConvertAll(points, point => new SceneObject("Node") { Position = point });

    /// <summary>A piece along the z axis, with a node at each distance.</summary>
    public static Ground Straight(params float[] distances) =>
        Piece(Array.ConvertAll(distances, z => Vector3.Forward * z));

    public static Ground Piece(params Vector3[] points)
    {
        Ground piece = new SceneObject("Piece").Add<Ground>();
        piece.trackNodes = [new GroundTrackNode { nodes = Nodes(points) }];
        piece.SetTrackNode(1);
        return piece;
    }

    public static Ground Then(this Ground piece, Ground next)
    {
        (piece.nextGround, next.preGround) = (next, piece);
        return next;
    }

    /// <summary>A position so far along the road from a piece's start.</summary>
    public static EnemyTrackInfo At(this Ground piece, float distance)
    {
        var track = new EnemyTrackInfo { curGround = piece, curGroundNodes = piece.trackNode };
        MovementBehaviour.RefreshGroundNode(track);
        MovementBehaviour.MoveForward(track, distance);
        return track;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected} but found {actual}."
        );
}
