namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The names of road pieces and of their segment files: "Road_2_7" is piece 7 of theme 2.</summary>
public static class RoadName
{
    private const string Prefix = "Road_";

    public static string Of(int theme, int mapId) => $"{Prefix}{theme}_{mapId}";

    public static bool IsRoad(string name) => name.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The number after a name's first "_", if there is one.</summary>
    public static int? ThemeOf(string name) =>
        name.Split('_') is [_, var theme, ..] ? NumberText.ToInt(theme) : null;
}
