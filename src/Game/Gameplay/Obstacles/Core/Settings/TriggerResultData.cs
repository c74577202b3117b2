namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The settings that an obstacle's <see cref="TriggerResult"/> works with.</summary>
public sealed class TriggerResultData
{
    /// <summary>What the obstacle turns into.</summary>
    public SceneObject? newPrefab;

    /// <summary>What it plays when it is knocked away.</summary>
    public ObstacleAnimClip triggerAnimClip = new();

    // The obstacle's flight when it is knocked away. The last two are also those of a bounce.
    public float upSpeed = 15f;
    public float flySpeed = 15f;
    public float gravity = 15f;

    /// <summary>The landing mark of a bounce.</summary>
    public SceneObject? bounceTarget;

    /// <summary>The take-off mark of a bounce. Its parent is hidden where mechanism parts are shown.</summary>
    public SceneObject? bounceStart;
    public SceneObject? openMechanism1;
    public SceneObject? openMechanism2;
    public SceneObject? openMechanism3;
    public SceneObject? openMechanism4;

    /// <summary>A mask: the bits 1, 2, 4 and 8 show the four mechanism parts.</summary>
    public int mechanismCount;

    /// <summary>Seconds for which a strip changes the speed.</summary>
    public float accTime = 0.7f;

    /// <summary>The pickup groups to show.</summary>
    public SceneObject[]? pickupTrigger;
}
