namespace LaneRunner.Game.UI.Framework;

/// <summary>Marks the picture of a loading screen.</summary>
public sealed class UILoadingSprite : Component;
