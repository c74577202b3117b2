namespace LaneRunner.Framework;

/// <summary>Base of the attributes that lay a field out in an editor. They have no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class TolvaneInspector(TolvaneInspectorType type) : Attribute
{
    public readonly TolvaneInspectorType m_inspectorType = type;

    /// <summary>The order among the attributes of one field.</summary>
    public int index;
}

/// <summary>Shows the field under a label of its own.</summary>
public sealed class TolvaneInspectorLabel(string label) : TolvaneInspector(TolvaneInspectorType.LABEL)
{
    public readonly string m_label = label;
    public string? toolTip;
    public float height;
    public string? keyClear;
    public string? keySet;
    public string? keyGet;
}

/// <summary>Marks the field with a tag.</summary>
public sealed class TolvaneInspectorTag(string tag) : TolvaneInspector(TolvaneInspectorType.TAG)
{
    public readonly string m_tag = tag;
}

/// <summary>Adds a button that calls a method of the component.</summary>
public sealed class TolvaneInspectorButton(string label, string method)
    : TolvaneInspector(TolvaneInspectorType.BUTTON)
{
    public readonly string m_label = label;
    public readonly string m_method = method;
    public bool isRefresh;
}

/// <summary>Leaves the field out.</summary>
public sealed class TolvaneInspectorHide() : TolvaneInspector(TolvaneInspectorType.HIDE);

/// <summary>Opens a box around this field and those that follow.</summary>
public sealed class TolvaneInspectorBoxStart(bool isFirst = false)
    : TolvaneInspector(TolvaneInspectorType.BOX_START)
{
    public readonly bool m_isFirst = isFirst;
}

/// <summary>Closes the open box.</summary>
public sealed class TolvaneInspectorBoxEnd() : TolvaneInspector(TolvaneInspectorType.BOX_END);

/// <summary>Draws a dividing line, before the field unless told otherwise.</summary>
public sealed class TolvaneInspectorBar() : TolvaneInspector(TolvaneInspectorType.BAR)
{
    public bool isPre = true;
}
