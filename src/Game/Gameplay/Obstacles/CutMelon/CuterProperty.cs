namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The settings of one melon thrower.</summary>
public sealed class CuterProperty
{
    /// <summary>It throws when the player is nearer than this.</summary>
    public float throwDistance = 70f;

    /// <summary>The most degrees by which the thrown blade is raised above the line to the player, each frame.</summary>
    public float throwHeight = 17f;

    /// <summary>Nearer than this to the player, the game slows down.</summary>
    public float slowStartDistance = 22f;

    /// <summary>Nearer than this, it runs at normal speed again.</summary>
    public float slowEndDistance = 10f;

    /// <summary>The game ends at the first cut beyond this many.</summary>
    public int cutCount = 10;
    public int dropCoinPerCut = 5;
    public SoundClip? cutSound;
}
