namespace LaneRunner.Sdk.Adverts;

/// <summary>The kind of an advert pool, and of a unit. Saved keys hold the names, and the platform the numbers.</summary>
public enum AdType
{
    Null = -1,

    /// <summary>An interstitial.</summary>
    AD = 0,

    /// <summary>A rewarded video.</summary>
    Video = 1,
    Banner = 2,
    ScreenVideo = 3,
    NativeModel = 4,
    NatveRendering = 5,
    OpenScreen = 6,
    InformationFlow = 7,
    FloatIcon = 8,
}
