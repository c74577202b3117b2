using System.Globalization;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Editing award maps: each entry is an anchor under the manager, which stands at the world's origin.</summary>
public sealed partial class FishAwardLevelManager
{
    public void ClearChildTrans()
    {
        Owner.Position = Vector3.Zero;
        foreach (SceneObject anchor in Owner.Children.ToArray())
            anchor.DestroyNow();
    }

    /// <summary>Lays out the map named <see cref="mapName"/> as anchors.</summary>
    public void LoadMapHandler()
    {
        ClearChildTrans();
        FishAwardSingleData[] entries = TolvaneXMLLoader.Instance.Load<FishAwardSingleData>(pathStr + mapName)
            ?? [];
        for (int i = 0; i < entries.Length; i++)
        {
            var anchor = new SceneObject(NameOf(i), Owner) { Position = entries[i].pos };
            anchor.Add<FishAwardSingle>().SetData(entries[i]);
        }
    }

    public void AddFishMapHandler()
    {
        var anchor = new SceneObject(NameOf(Owner.Children.Count), Owner);
        anchor.ResetLocalPose();
        anchor.Add<FishAwardSingle>();
    }

    /// <summary>Names every anchor by its place among them.</summary>
    public void RenameTrans()
    {
        int index = 0;
        foreach (SceneObject anchor in Owner.Children)
            anchor.Name = NameOf(index++);
    }

    /// <summary>Writes the anchors as the map named <see cref="mapName"/>, then clears them.</summary>
    public void SaveMapHandler()
    {
        if (Owner.Children.Count == 0)
            return;

        Owner.Position = Vector3.Zero;
        RenameTrans();
        var entries = new FishAwardSingleData[Owner.Children.Count];
        foreach (SceneObject anchor in Owner.Children)
            entries[int.Parse(anchor.Name, CultureInfo.InvariantCulture)] = anchor
                .Require<FishAwardSingle>()
                .GetData();
        TolvaneXMLLoader.Instance.SaveResources(
            new TolvaneXMLListInfo<FishAwardSingleData> { Items = entries },
            pathStr + mapName
        );
        ClearChildTrans();
    }

    private static string NameOf(int index) => index.ToString(CultureInfo.InvariantCulture);
}
