namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A kind of fish that a spawn point can bring up, and how it swims and flees.</summary>
public sealed class FishSpeciesData
{
    /// <summary>Not read.</summary>
    public int fishId;

    /// <summary>The fish id to spawn for each boat type.</summary>
    public int[]? fishIds;

    /// <summary>Cumulative threshold on a roll of 0 to 99.</summary>
    public int probability;
    public int splineInd;

    /// <summary>The largest random offset, per axis, of each anchor after the first.</summary>
    public Vector3 posGap;

    /// <summary>The largest random offset, in seconds, of each anchor after the first.</summary>
    public float timeGap;
    public float delayTimeMin;
    public float delayTimeMax;

    /// <summary>The fish starts when the player is this close.</summary>
    public float runDistanc = 100;

    /// <summary>Units a second that the whole path drifts forward.</summary>
    public float curveSpeed;

    /// <summary>The fish flees when the player is this close.</summary>
    public float leaveDistanc = 20;

    /// <summary>The range of the flight target: x and y absolute, z ahead of the fish.</summary>
    public Vector3 leaveMin;
    public Vector3 leaveMax;
    public float leaveRotTimeMin = 0.2f;
    public float leaveRotTimeMax = 0.6f;
    public float leaveDisTimeMin = 0.4f;
    public float leaveDisTimeMax = 0.8f;

    /// <summary>True: a random side; false: the fish flees to its own side of the river.</summary>
    public bool leaveDir = true;
}
