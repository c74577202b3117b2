namespace LaneRunner.Game.Gameplay.Combat;

// How a designer reads a segment's layout file into objects under the group, and writes them back. A run reads the
// packaged file instead.
public sealed partial class FishGroup
{
    /// <summary>The folder that designers write layout files to: the game's packaged tables.</summary>
    public static string dir = "assets/Tables/data";

    public FishGroupData? ImportXMLDataInEditorMode(string segmentName)
    {
        string path = Path.Combine(dir, GetFileName(segmentName));
        return File.Exists(path) ? XmlForm.Read<FishGroupData>(File.ReadAllText(path)) : null;
    }

    public void ImportGroupData(string segmentName)
    {
        foreach (SceneObject child in Owner.Children.ToArray())
            child.DestroyNow();
        if (ImportXMLDataInEditorMode(segmentName) is { } data)
            SetFishGroupData(data, true);
    }

    public void ExportGroupData(string segmentName) =>
        File.WriteAllBytes(Path.Combine(dir, GetFileName(segmentName)), XmlForm.Write(GetFishGroupData()));
}
