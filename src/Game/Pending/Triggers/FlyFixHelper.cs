namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Lifts a flying player over what lies ahead.</summary>
public sealed class FlyFixHelper : Script
{
    public static FlyFixHelper? instance;

    /// <summary>The rate at which the flight height rises while lifting, per second.</summary>
    public float fixUpSpeed = 30f;

    public void Init() => instance = this;

    public bool IsFlyUP() => false;
}
