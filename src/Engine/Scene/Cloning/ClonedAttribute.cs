namespace LaneRunner.Engine.Scene;

/// <summary>Marks a component's non-public field or auto-property as a setting that a clone takes over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ClonedAttribute : Attribute;
