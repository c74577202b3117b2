namespace LaneRunner.Sdk.Adverts;

/// <summary>One report of the platform on one unit.</summary>
public sealed record EventData
{
    /// <summary>The network's name.</summary>
    public string? channel { get; init; }
    public string? unit { get; init; }
    public int type { get; init; }
    public int poolType { get; init; }
    public int code { get; init; }
    public string? message { get; init; }

    internal AdType Pool => (AdType)poolType;

    /// <summary>A failure as the advert log has it.</summary>
    internal string Failure => $"{NumberText.Of(code)}_{message}";

    internal AdDetail? FindUnit() => PushDataManager.findAdDetail(Pool, channel, unit);
}
