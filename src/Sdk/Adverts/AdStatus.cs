namespace LaneRunner.Sdk.Adverts;

/// <summary>What became of a request to show an advert.</summary>
public enum AdStatus
{
    VIP = 0,

    /// <summary>The position has no cover parameter, which an interstitial needs.</summary>
    NO_ADVANCE = 1,
    RATE_SKIP = 2,
    NO_CONFIG = 3,
    NO_READY = 4,
    ERROR = 5,

    /// <summary>This advert has started, or it was refused because another of its pool just has.</summary>
    PLAYING = 6,
    PALY_TIMES_LIMIT = 7,
    READY = 8,
}
