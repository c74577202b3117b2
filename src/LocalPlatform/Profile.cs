using System.Text.Json;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>
/// What a service's server would know of the player. It is kept in the game's save, so that it is committed with
/// the grants that it records, and restored with the save's good copy after damage.
/// </summary>
internal sealed class Profile
{
    private const long LowestUserId = 10_000_000;

    /// <summary>The save's key, which the game's own scrambled keys never equal.</summary>
    private const string SavedKey = "platform.profile";

    /// <summary>Where the profile was kept before it moved into the save.</summary>
    private const string OldFileName = "platform.json";

    public required string UserId { get; init; }
    public string Nickname { get; set; } = "Player";
    public int BestScore { get; set; }
    public HashSet<string> UsedCodes { get; set; } = [];
    public HashSet<string> ClaimedMail { get; set; } = [];

    /// <summary>The charge ids of the subscriptions that the player holds.</summary>
    public HashSet<int> MonthlyCharges { get; set; } = [];

    private static string OldFilePath => Path.Combine(DataFolder.Path, OldFileName);

    /// <summary>
    /// The profile in the save. A save without one takes over the file of an earlier version, if there is one,
    /// or else starts a new profile.
    /// </summary>
    public static Profile Load()
    {
        string saved = Preferences.GetText(SavedKey);
        Profile? profile = saved.Length > 0 ? Parse(saved) : ReadOldFile();
        return (profile ?? Create()).Saved();
    }

    /// <summary>Goes with the frame's commit, and with the next one if that fails.</summary>
    public void Save()
    {
        Preferences.SetText(SavedKey, JsonSerializer.Serialize(this, ProfileJson.Default.Profile));
        Preferences.Flush();
    }

    private static Profile? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, ProfileJson.Default.Profile);
        }
        catch (JsonException failure)
        {
            DebugLog.Error($"The platform's profile is damaged: {failure.Message}");
            return null;
        }
    }

    /// <summary>The file stays as it was, or set aside if it is damaged: the save holds the profile from now on.</summary>
    private static Profile? ReadOldFile()
    {
        try
        {
            if (!File.Exists(OldFilePath))
                return null;
            if (Parse(File.ReadAllText(OldFilePath)) is { } profile)
                return profile;

            File.Move(OldFilePath, OldFilePath + ".damaged", overwrite: true);
            DebugLog.Error(
                $"{OldFileName} was set aside as {OldFileName}.damaged, and a new profile starts."
            );
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error($"The platform's profile can't be read: {failure.Message}");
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
