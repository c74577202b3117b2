namespace LaneRunner.Sdk;

/// <summary>How a request for an advert ended.</summary>
public enum AdPlayResultCode
{
    /// <summary>It played.</summary>
    成功,

    /// <summary>Skipped for a VIP.</summary>
    VIP跳过,

    /// <summary>Still cooling down.</summary>
    CD,

    /// <summary>The day's cap is reached.</summary>
    上限,

    /// <summary>Another advert is playing.</summary>
    其他广告播放中,

    /// <summary>There is no advert.</summary>
    无数据,

    /// <summary>The player skipped it.</summary>
    跳过,

    /// <summary>Any other failure.</summary>
    未知,
}
