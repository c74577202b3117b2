namespace LaneRunner.Game.Meta.Characters;

/// <summary>How buy buttons draw the eye.</summary>
public enum PayButtonAnimType
{
    None,
    Shake,
    Breath,
}
