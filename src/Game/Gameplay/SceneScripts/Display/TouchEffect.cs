namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Left by the designers on touch effects; it looks at the run's state and does nothing with it.</summary>
public sealed class TouchEffect : Component
{
    public SceneObject[] followObjs = [];
    public SceneObject[] fixedObjs = [];
}

/// <summary>Left by the designers on a test scene of coin sounds; it does nothing.</summary>
public sealed class GameCoinSoundTest : Component;
