namespace LaneRunner.Game.UI.Framework;

/// <summary>Raised by an equipment icon with its item id.</summary>
public delegate void OnEquipIconChangedEventHandler(int itemId);
