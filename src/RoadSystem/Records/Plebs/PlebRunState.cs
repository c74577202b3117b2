namespace LaneRunner.RoadSystem.Records.Plebs;

/// <summary>Which way a bystander goes. Stored by name.</summary>
public enum PlebRunState
{
    /// <summary>With the runner.</summary>
    正常行走 = 0,

    /// <summary>Against the runner.</summary>
    逆向行走 = 1,
}
