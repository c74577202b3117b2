namespace LaneRunner.LocalPlatform;

/// <summary>One piece of mail. Its rewards are written type_id_value.</summary>
internal sealed record Letter(string Id, string Title, string Text, IReadOnlyList<string> Rewards);
