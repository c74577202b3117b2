namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// One rival of a race, or the runner of a chase level, as the level's object in the scene sets it up. The
/// distances are in metres of road.
/// </summary>
public sealed class NpcLevelInfo : Script
{
    public const string TemplateFolder = "NPC/";

    /// <summary>How the chase runner starts: 0 running, 1 standing, 2 facing the player.</summary>
    public int openType;

    /// <summary>How far ahead of the player the chase runner is placed.</summary>
    public float npcActiveDistance = 60f;

    /// <summary>The distance that starts the taunt; 0 or less means no runner.</summary>
    public float npcScoffDistance = 50f;

    /// <summary>The lead at which the fleeing runner stops fleeing.</summary>
    public float npcEndScoffDistance = 100f;

    /// <summary>Fleeing speed as a multiple of the player's.</summary>
    public float scoffAccMulti = 1.3f;

    /// <summary>The run distance at which the chase runner is placed.</summary>
    public float npcShowDistance = 200f;

    /// <summary>A race's rivals are named for their role: "NPC小人" and its number.</summary>
    public string npcName = "";
    public bool isCreateOnStart;
    public bool isCreated;

    private SceneObject? npcPrefab;

    public SceneObject GetNpcPrefab() =>
        npcPrefab ??= Resources.Require<SceneObject>(TemplateFolder + npcName);
}
