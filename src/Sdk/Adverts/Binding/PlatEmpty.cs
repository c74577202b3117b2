namespace LaneRunner.Sdk.Adverts;

/// <summary>The editor's platform, which has no adverts.</summary>
public sealed class PlatEmpty : IPlat;
