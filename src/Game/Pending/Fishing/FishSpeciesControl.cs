namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A spawn point of fish.</summary>
public sealed class FishSpeciesControl : Script
{
    public FishSpeciesData[] fishSpeciesData = [];

    /// <summary>Spawns one fish, made by <paramref name="type"/>.</summary>
    public void Show(FishCreatType type) { }
}
