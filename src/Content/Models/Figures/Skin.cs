using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Models.Figures;

/// <summary>
/// Dresses the figure in one costume whenever its object is shown. All skins share one skeleton, so whatever
/// hangs on a bone stays there when the game changes the skin.
/// </summary>
public sealed class Skin : Component
{
    public MeshRenderer[] parts = [];

    /// <summary>One for each part; null where this costume leaves it bare.</summary>
    public Mesh?[] meshes = [];

    internal void PutOn()
    {
        for (int i = 0; i < parts.Length; i++)
            parts[i].Mesh = meshes[i];
    }

    protected override void OnEnable() => PutOn();
}
