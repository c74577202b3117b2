namespace LaneRunner.Game.Meta.Characters;

/// <summary>Knows the mounts.</summary>
public sealed class RiderManager
{
    public static RiderManager? instance;

    /// <summary>The equipped mount was put there by a trial.</summary>
    public bool is_OnTrial;

    /// <summary>The item id of the equipped mount; -1 for none.</summary>
    public int curRiderId => -1;

    /// <summary>Takes an item id or a mount index.</summary>
    public Rider? getRider(int id) => null;

    public Rider? getRider() => getRider(curRiderId);

    public int getRiderIndex(int id) => id - (int)ItemID.Rider_Start;
}
