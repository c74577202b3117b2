/*
 * Reads the current piece afresh at each overlay call and draws one label, or nothing while the
 * manager, piece or scheme is missing.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Shows the obstacle scheme of the piece underfoot and the piece's speed.</summary>
public sealed class DebugLogOverlay : Script
{
    public GroundManager? groundManager;
    public int fontSize = 35;
    public Rect guiRect = new(0, 0, 800, 100);

    protected override void OnOverlay()
    {
        groundManager ??= GroundManager.instance;
        if (
            groundManager.OrNull()?.curGround.OrNull() is not { } piece
            || piece.Get<Obstacles.Obstacles>() is not { } scheme
        )
            return;

        // A scheme named A on a piece with speed 12 reads "A_12".
        Overlay.Label(guiRect, $"{scheme.GetObstacleName()}_{piece.moveSpeed}", fontSize);
    }
}
