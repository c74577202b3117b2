namespace LaneRunner.Game.Meta.Characters;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyObject : Script
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
