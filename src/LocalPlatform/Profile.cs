using System.Text.Json;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>What a service's server would know of the player. It is a file of its own, beside the game's save.</summary>
internal sealed class Profile
{
    private const long LowestUserId = 10_000_000;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    public required string UserId { get; init; }
    public string Nickname { get; set; } = "Player";
    public int BestScore { get; set; }
    public HashSet<string> UsedCodes { get; init; } = [];
    public HashSet<string> ClaimedMail { get; init; } = [];

    /// <summary>The charge ids of the subscriptions that the player holds.</summary>
    public HashSet<int> MonthlyCharges { get; init; } = [];

    private static string FilePath => Path.Combine(DataFolder.Path, "platform.json");

    /// <summary>A missing or damaged file gives a new profile.</summary>
    public static Profile Load()
    {
        try
        {
            return (File.Exists(FilePath) ? Read() : null) ?? Create().Saved();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error($"The platform's profile can't be read: {failure.Message}");
            return Create();
        }
    }

    /// <summary>After a failure the changes stay in memory, and go with the next write.</summary>
    public void Save()
    {
        try
        {
            WholeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(this, Format));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error($"The platform's profile can't be saved: {failure.Message}");
        }
    }

    private static Profile? Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Profile>(File.ReadAllText(FilePath), Format);
        }
        catch (JsonException failure)
        {
            DebugLog.Error($"The platform's profile is damaged and was set aside: {failure.Message}");
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            return null;
        }
    }

    // The id comes from the clock, because a draw would shift the game's seeded chance on a first start.
    private static Profile Create() =>
        new() { UserId = NumberText.Of(LowestUserId + Clock.UtcNow.Ticks % (9 * LowestUserId)) };

    private Profile Saved()
    {
        Save();
        return this;
    }
}
