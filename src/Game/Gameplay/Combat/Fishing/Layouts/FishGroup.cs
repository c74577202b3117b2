namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The fish layouts of a road segment, one for each obstacle scheme. Each segment keeps them in a file of its
/// own, which is read when the segment's road is built; a ground piece switches on the layout of its scheme.
/// </summary>
public sealed partial class FishGroup : Script
{
    public static string fileName = "FishGroupData_$.xml";

    private const string ResourceFolder = "data/";
    private const string Extension = ".xml";

    /// <summary>The segment's layouts, or none when it has no file or a damaged one, which is reported.</summary>
    public static FishGroupData? ImportXMLDataInPlayingMode(string segmentName)
    {
        string name = ResourceFolder + GetFileName(segmentName)[..^Extension.Length];
        if (Resources.Find<DataFile>(name) is not { } file)
            return null;

        try
        {
            return XmlForm.Read<FishGroupData>(file.Text);
        }
        catch (InvalidDataException failure)
        {
            // Our own mistake, which tests fail on; the piece is laid without its fish.
            DebugLog.Exception(failure, name);
            return null;
        }
    }

    public static string GetFileName(string segmentName) =>
        fileName.Replace(
            "$",
            segmentName.Replace("Road_", "", StringComparison.Ordinal),
            StringComparison.Ordinal
        );

    public void SetFishGroupData(FishGroupData data, bool isActive)
    {
        foreach (FishLevelGroupData layout in data.fishLevelGroupArray ?? [])
            AddEmpty(isActive).SetFishLevelGroupData(layout);
    }

    public void ShowFishLevelGroup(int level, int obstacleId)
    {
        foreach (FishLevelGroup layout in Layouts)
            layout.Owner.SetActive(false);
        foreach (FishLevelGroup layout in Layouts)
        {
            if (layout.obstacleId == obstacleId)
                layout.Owner.SetActive(true);
        }
    }

    /// <summary>Switches on the layouts of a scheme, and leaves the others as they are.</summary>
    public void HideFishLevelGroup(int obstacleId)
    {
        foreach (FishLevelGroup layout in Layouts)
        {
            if (layout.obstacleId == obstacleId)
                layout.Owner.SetActive(true);
        }
    }

    public FishLevelGroup AddEmpty(bool isActive)
    {
        var layout = new SceneObject("Fish", Owner);
        layout.SetActive(isActive);
        return layout.Add<FishLevelGroup>();
    }

    public FishGroupData GetFishGroupData() =>
        new()
        {
            roadName = Owner.Parent?.Name,
            fishLevelGroupArray =
                Owner.Children.Count == 0
                    ? null
                    :
                    [
                        .. Owner.Children.Select(child =>
                            child.Require<FishLevelGroup>().GetFishLevelGroupData()
                        ),
                    ],
        };

    public static int GetCurrentGroupIndex(List<FishGroupData>? list, FishGroupData data) =>
        GetCurrentGroupIndex(list, data.roadName ?? "");

    public static int GetCurrentGroupIndex(List<FishGroupData>? list, string segmentName) =>
        list?.FindIndex(entry => entry.roadName == segmentName) ?? -1;

    public static int Comparison(FishGroupData a, FishGroupData b) =>
        string.Compare(a.roadName, b.roadName, StringComparison.CurrentCulture);

    private IEnumerable<FishLevelGroup> Layouts =>
        Owner.Children.Select(child => child.Get<FishLevelGroup>()).OfType<FishLevelGroup>();
}
