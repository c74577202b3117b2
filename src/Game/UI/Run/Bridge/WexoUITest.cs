namespace LaneRunner.Game.UI.Run;

/// <summary>Model templates that the facade copies for the screens.</summary>
public sealed class WexoUITest : Script
{
    private const int FirstPetItem = 31;

    public static WexoUITest instance;

    /// <summary>A boat for each level, from the first.</summary>
    public List<SceneObject> Boats = [];
    public List<SceneObject> Pets = [];
    public SceneObject MaxLevelRole;

    protected override void OnWake() => instance = this;

    public SceneObject GetMaxRoleModel() => MaxLevelRole.Clone();

    public SceneObject GetBoatModelByLevel(int level) => Boats[level - 1].Clone();

    /// <summary>A pet by its item id, or by its index for a smaller number.</summary>
    public SceneObject GetPetModelByID(int id) => Pets[id >= FirstPetItem ? id - FirstPetItem : id].Clone();
}
