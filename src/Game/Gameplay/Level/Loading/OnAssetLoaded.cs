namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Called when the asset manager has finished a round of loading.</summary>
public delegate void OnAssetLoaded();
