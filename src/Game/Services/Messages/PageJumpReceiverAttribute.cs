namespace LaneRunner.Game.Services;

/// <summary>Lets a page of the service call this public method of a panel, with a dictionary of texts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PageJumpReceiverAttribute : Attribute;
