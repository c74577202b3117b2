namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Gives the sky the texture of the road's theme.</summary>
public sealed class SkyBoxSet : Script
{
    public Material mat;

    /// <summary>One for each theme.</summary>
    public Texture?[] skyBoxs = new Texture?[AssetManager.MostThemes];
    public GroundManager groundsManager;

    protected override void OnLateUpdate()
    {
        int theme = groundsManager.SceneID;
        if (theme >= 1 && theme <= skyBoxs.Length)
            mat.Texture = skyBoxs[theme - 1];
    }
}
