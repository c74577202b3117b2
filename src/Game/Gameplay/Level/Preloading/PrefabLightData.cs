using System.Xml.Serialization;

namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A row of the light table: a template's baked light, with one entry for each of its renderers.</summary>
public sealed class PrefabLightData
{
    public const string TablePath = "Vorn Tools/AssetDataUtils/PrefabLightConfig";

    public string prefabName = "";
    public int[] lightmapIndex = [1];

    [XmlIgnore]
    public Vector4[] lightmapScaleOffset = [default];

    /// <summary>The scales and offsets as the file spells them.</summary>
    [XmlArray(nameof(lightmapScaleOffset))]
    public StoredVector[] StoredScaleOffsets
    {
        get => Array.ConvertAll(lightmapScaleOffset, v => new StoredVector(v.X, v.Y, v.Z, v.W));
        set => lightmapScaleOffset = Array.ConvertAll(value, v => new Vector4(v.x, v.y, v.z, v.w));
    }

    /// <summary>A copy that shares the two lists.</summary>
    public PrefabLightData clone() => (PrefabLightData)MemberwiseClone();

    /// <summary>Four numbers in the file.</summary>
    [XmlType(nameof(Vector4))]
    public record struct StoredVector(float x, float y, float z, float w);
}
