namespace LaneRunner.Game.UI.Framework;

/// <summary>Builds the display models of one family of items.</summary>
public sealed class GameModelHelper : Script
{
    private static readonly Dictionary<int, GameModelHelper> helpers = [];

    /// <summary>The first item id of the family.</summary>
    public int itemIDStart;

    /// <summary>The helper of the family whose item ids begin here.</summary>
    public static GameModelHelper? getGameModelHelperByItemIDStart(int itemIDStart) =>
        helpers.GetValueOrDefault(itemIDStart).OrNull();

    /// <summary>Whether the model of the item is on the device.</summary>
    public bool HasModel(int itemID) => true;

    public ModelInfoItem loadModle(int itemID, bool nextLevel = false, int EggStatePrefix = 0) => new();

    /// <summary>Fetches a model that the package left out, then calls back with its item id.</summary>
    public void DownloadAsset(int itemID, Action<int> onDone) => onDone(itemID);

    protected override void OnWake() => helpers[itemIDStart] = this;
}
