namespace LaneRunner.Game.Services;

/// <summary>A row of the table "localize": the texts of one distribution channel.</summary>
public sealed class Localize
{
    public const string DefaultChannel = "9999999";

    public string channel = "";
    public List<LocalizeItem> items = [];
}

/// <summary>A text under its key.</summary>
public sealed class LocalizeItem
{
    public string key = "";
    public string value = "";
}
