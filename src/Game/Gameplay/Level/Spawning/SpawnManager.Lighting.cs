/*
 * Gives a pooled instance the light map settings baked for its template. ImportLightData fills a
 * static table keyed by template name; AddLightData finds the instance's row there and hands its
 * entries out to the renderers. Until the table has been read, AddLightData does nothing.
 */
namespace LaneRunner.Game.Gameplay.Level;

// The baked light maps of pooled instances.
public sealed partial class SpawnManager
{
    /// <summary>By template name. It is read once and outlives the run worlds.</summary>
    private static Dictionary<string, PrefabLightData>? lightList;

    public void ImportLightData()
    {
        if (lightList != null)
            return;

        // Set before the read, so that a missing table leaves an empty list and is not looked for
        // again.
        lightList = [];
        var rows = XMLReader<List<PrefabLightData>>.ImportXMLDataInPlayingMode(PrefabLightData.TablePath);
        foreach (PrefabLightData row in rows ?? [])
            lightList[row.prefabName] = row;
    }

    public void AddLightData(SceneObject spawn)
    {
        if (lightList?.GetValueOrDefault(TemplateNameOf(spawn)) is not { } row)
            return;

        List<Renderer> renderers = spawn.GetAllInChildren<Renderer>(includeInactive: true);
        if (renderers.Count == 0)
            return;
        // Entries pair with renderers by position, inactive ones included, so with a differing
        // count they would land on the wrong parts.
        if (renderers.Count != row.lightmapIndex.Length)
        {
            DebugLog.Error($"{row.prefabName}灯光数据错误");
            return;
        }

        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].LightmapIndex = row.lightmapIndex[i];
            renderers[i].LightmapScaleOffset = row.lightmapScaleOffset[i];
        }
    }

    private SceneObject WithLightData(SceneObject spawn)
    {
        AddLightData(spawn);
        return spawn;
    }
}
