namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The keys that steer on a desktop: a letter, or the arrow beside it. On a TV the arrows belong to the HUD.</summary>
public static class SteeringKeys
{
    public static bool WasPressed(Key letter, Key arrow) =>
        Controls.WasPressed(letter) || (!Device.IsTv && Controls.WasPressed(arrow));

    public static bool IsHeld(Key letter, Key arrow) =>
        Controls.IsHeld(letter) || (!Device.IsTv && Controls.IsHeld(arrow));
}
