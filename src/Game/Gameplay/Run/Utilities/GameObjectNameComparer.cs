namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Sorts objects by their names, as text is sorted for reading.</summary>
public sealed class GameObjectNameComparer : IComparer<SceneObject>
{
    public int Compare(SceneObject? a, SceneObject? b) =>
        string.Compare(a?.Name, b?.Name, StringComparison.CurrentCulture);
}
