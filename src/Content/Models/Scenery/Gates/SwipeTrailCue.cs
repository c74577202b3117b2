using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Models.Scenery.Gates;

/// <summary>
/// Shows the melon thrower's swipe trail for as long as the thrown melon holds the finger as pressed: from a
/// press in slow time until it is lifted, and never outside the game.
/// </summary>
public sealed class SwipeTrailCue : Script
{
    public CutMelonControl thrower;

    private bool isShown;

    protected override void OnUpdate()
    {
        bool isSwiping = thrower.curWeapon.OrNull() is { isPress: true };
        if (isSwiping == isShown)
            return;

        isShown = isSwiping;
        if (isSwiping)
            thrower.startDrawLine();
        else
            thrower.stopDrawLine();
    }
}
