namespace LaneRunner.Game.Gameplay.Level;

/// <summary>One piece of scenery in a <see cref="BuildGroup"/>.</summary>
public sealed class BuildInfo
{
    public string? buildName;
    public Vector3 localPosition;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 localRotation;
    public Vector3 localScale;
    public BuildComponentInfo? buildCompInfo;

    /// <summary>Has been streamed in. It stays set when the build is streamed out again.</summary>
    public bool isSpawned;

    /// <summary>Has been streamed out.</summary>
    public bool isHide;
}
