namespace LaneRunner.Engine.Scene;

/// <summary>Marks a field or auto-property as state that starts afresh in a clone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
