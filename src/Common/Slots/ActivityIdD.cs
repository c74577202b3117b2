namespace LaneRunner.Common;

/// <summary>The seasonal activities: the values of the slot <see cref="G_DataType.Activity_ID"/>.</summary>
public static class ActivityIdD
{
    public const int Normal = 0;

    /// <summary>Halloween.</summary>
    public const int Activity_Wanshengji = 1;

    public const int Activity_Christmas = 2;
}
