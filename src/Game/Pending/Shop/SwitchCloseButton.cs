namespace LaneRunner.Game.Meta.Shop;

/// <summary>Moves a panel's close button aside while it offers something.</summary>
public sealed class SwitchCloseButton : Script;
