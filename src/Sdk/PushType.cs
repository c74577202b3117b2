namespace LaneRunner.Sdk;

/// <summary>The kind of an advert.</summary>
public enum PushType
{
    /// <summary>An interstitial.</summary>
    AD = 0,

    /// <summary>A rewarded video.</summary>
    Video = 1,

    /// <summary>The wall of offers.</summary>
    OrvexWall = 3,
}
