namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A pet's model in the menus: it shows the look of the pet's level, one sub-model per level, and grows with the
/// level (a little over half size at level 1, full size at level 4).
/// </summary>
public sealed class PetModelCtrl : Script
{
    /// <summary>The number of level looks; the run's pet model dresses by it too.</summary>
    public const int MaxPetLevel = 5;

    private const string LevelPath = "pet/level";
    private const float GrowthPerSecond = 0.5f;
    private const float FullSizeLevel = 4;
    private const float SizePerLevel = 0.15f;

    public int petID;

    /// <summary>Entry level - 1.</summary>
    public SceneObject?[]? LevelModels;

    /// <summary>Set by <see cref="ShowNextModel"/>; nothing reads it.</summary>
    public bool isShowNext;

    public float growthValue;
    public float growthTarget;
    public float growthRate = GrowthPerSecond;
    public bool isGrowing;

    protected override void OnUpdate()
    {
        if (!isGrowing)
            return;

        growthValue += growthRate * Time.Delta;
        if (growthValue >= growthTarget)
        {
            growthValue = growthTarget;
            isGrowing = false;
        }
        Owner.LocalScale = Vector3.One;
    }

    /// <summary>The message that the model views send with the pet item's level.</summary>
    public void UpdateSkin(int level) => UpdateToLevel(level, quick: false);

    public void UpdateToLevel(int level, bool quick)
    {
        Log.d("UpdateToLevel");
        if (PetManager.instance is not null)
        {
            SceneObject?[] looks = LevelModels ?? [];
            for (int i = 0; i < looks.Length; i++)
                looks[i].OrNull()?.SetActive(i == level - 1);
        }

        growthTarget = 1 - SizePerLevel * (FullSizeLevel - level);
        if (quick)
        {
            growthValue = growthTarget;
            isGrowing = false;
        }
        else
            isGrowing = true;
    }

    /// <summary>Finds the looks under the model's first child at "pet/level1" to "pet/level5".</summary>
    public void AutoFit()
    {
        LevelModels ??= new SceneObject?[MaxPetLevel];
        SceneObject? first = Owner.Children.FirstOrDefault();
        for (int i = 0; i < LevelModels.Length; i++)
            LevelModels[i] = first?.Find(LevelPath + NumberText.Of(i + 1));
    }

    public void ShowNextModel() => isShowNext = true;

    public void UpdatePetModel() { }

    public void UpdatePetModel(bool quick) { }

    public void UpdatePetModelNext(bool quick) { }
}
