namespace LaneRunner.Game.Meta.Missions;

/// <summary>What the VIP rules ask of the screens.</summary>
public sealed class VIPInfImp { }
