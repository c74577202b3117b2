namespace LaneRunner.Engine.Scene;

/// <summary>Marks a script that also gets its hooks in a world that is edited instead of played.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsWhileEditingAttribute : Attribute;
