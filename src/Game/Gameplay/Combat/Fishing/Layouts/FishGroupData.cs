namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fish layouts of one road segment, as its layout file holds them.</summary>
public sealed class FishGroupData
{
    public string? roadName;
    public FishLevelGroupData[]? fishLevelGroupArray;
}

/// <summary>The layout of one obstacle scheme: its spawn groups.</summary>
public sealed class FishLevelGroupData
{
    public int obstacleId;
    public string? name;
    public FishSpeciesControlArrayData[]? fishSpeciesControlArrayList;
}

/// <summary>A spawn group, posed relative to its layout.</summary>
public sealed class FishSpeciesControlArrayData
{
    public string? name;
    public float[]? localPosition;

    /// <summary>x, y, z and w of a rotation.</summary>
    public float[]? localRotation;
    public FishSpeciesControlData[]? fishSpeciesControlArray;
}

/// <summary>A spawn point, posed relative to its group.</summary>
public sealed class FishSpeciesControlData
{
    public string? name;
    public FishSpeciesData[]? fishSpeciesData;
    public float[]? localPosition;
    public float[]? localRotation;

    /// <summary>Written as 0 and not read.</summary>
    public float showTime;
}
