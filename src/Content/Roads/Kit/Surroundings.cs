namespace LaneRunner.Content.Roads.Kit;

/// <summary>What lies beside and above a chunk. Open water has none of these.</summary>
public enum Surroundings
{
    /// <summary>Kerbs, verges and level land that reaches into the fog.</summary>
    Land,

    /// <summary>Hillsides that rise from the road's edges.</summary>
    Valley,

    /// <summary>Nothing: the road runs along the top of a wall.</summary>
    Ridge,

    /// <summary>A tunnel as wide as the road, with pools of light.</summary>
    Cave,

    /// <summary>Land, under the vault of a big cave.</summary>
    Cavern,
}
