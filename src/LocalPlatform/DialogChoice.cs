namespace LaneRunner.LocalPlatform;

/// <summary>Who answers the platform's dialogs. Automated play presets an answer.</summary>
public enum DialogChoice
{
    /// <summary>The player does.</summary>
    Ask,

    /// <summary>Buy, claim, and watch videos to the end.</summary>
    Accept,

    /// <summary>Cancel, close, and skip videos as soon as that is allowed.</summary>
    Decline,
}
