namespace LaneRunner.Framework;

/// <summary>What a <see cref="TolvaneInspector"/> attribute asks an editor to draw.</summary>
public enum TolvaneInspectorType
{
    NONE,
    LABEL,
    TAG,
    BUTTON,
    HIDE,
    BOX_START,
    BOX_END,
    BAR,
}
