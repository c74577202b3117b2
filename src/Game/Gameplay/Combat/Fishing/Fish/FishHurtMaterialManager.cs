namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The materials that fish flash in when a shot hits them without catching them, by fish name.</summary>
public sealed class FishHurtMaterialManager : Script
{
    public const string ScenePath = "FishPrefab/FishHurtMaterialManager";

    private static FishHurtMaterialManager? instance;

    public FishHurtMaterialInfo[] materialInfo = [];

    public static FishHurtMaterialManager? Instance =>
        instance != null ? instance : instance = Scenes.Find(ScenePath)?.Get<FishHurtMaterialManager>();

    protected override void OnWake() => instance = this;

    public Material? GetHurtMaterial(string fishName) =>
        Array.Find(materialInfo, info => info.fishName.Contains(fishName))?.material;
}

/// <summary>One hurt material and the fish templates that use it.</summary>
public sealed class FishHurtMaterialInfo
{
    public Material? material;
    public string[] fishName = [];
}
