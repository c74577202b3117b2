using LaneRunner.RoadSystem.Utilities;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Looks up track materials. Its object has one child with a material for each track type.</summary>
public sealed class TrackMaterialFactory : OstrelBehaviorSingleton<TrackMaterialFactory>
{
    private static readonly Dictionary<TrackMaterialType, TrackMaterial> instances = [];

    /// <summary>The scene's material for a type; null, with an error, if it has none.</summary>
    public static TrackMaterial? MaterialOf(TrackMaterialType type)
    {
        TrackMaterial? material = Instance.OrNull()?.GetMaterial(type);
        if (material == null)
            DebugLog.Error(MissingMessage(type));

        return material;
    }

    /// <summary>The resolution at which chunks of a type are interpolated. The scene must have its material.</summary>
    public static int ResolutionOf(TrackMaterialType type) =>
        Instance.OrNull()?.GetMaterial(type)?.WAYPOINT_INTERPOLATION_RESOLUTION
        ?? throw new InvalidOperationException(MissingMessage(type));

    /// <summary>The material of a type; null, without a message, if no child has it.</summary>
    public TrackMaterial? GetMaterial(TrackMaterialType materialType)
    {
        // Read anew every time, so that the table can never outlive a scene.
        instances.Clear();
        if (Instance == null)
        {
            DebugLog.Error("No TrackMaterialFactory found!!");
            return null;
        }

        foreach (SceneObject child in Owner.Children)
        {
            if (child.Get<TrackMaterial>() is not { } material)
                DebugLog.Error($"The child '{child.Name}' doesn't contain an 'TrackMaterial' component");
            else if (!instances.TryAdd(material.type, material))
                DebugLog.Error($"Duplicated track material type '{material.type}' in child '{child.Name}'");
        }

        return instances.GetValueOrDefault(materialType);
    }

    private static string MissingMessage(TrackMaterialType type) =>
        $"No track material for the track type '{type}'";
}
