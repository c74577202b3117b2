namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>The name under which the designers' tools show a field, and whether they offer to save and load it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniName(string name, bool showSaveLoadBtn = false) : Attribute
{
    public string cnName = name;
    public bool showSaveLoadBtn = showSaveLoadBtn;
    public bool enable = true;
}
