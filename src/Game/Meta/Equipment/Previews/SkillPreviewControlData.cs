namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The kinds of an animator parameter that a preview sets.</summary>
public enum parmType
{
    Integer,
    Trigger,
    Float,
    Bool,
}

/// <summary>One entry of a preview's timeline: at a time in the cycle, set a parameter of a target's animator.</summary>
public sealed class SkillPreviewControlData
{
    /// <summary>Seconds into the cycle.</summary>
    public float time;
    public SceneObject? target;
    public parmType tparm = parmType.Integer;
    public string parmName = "";

    /// <summary>A decimal integer or float, or true or false in any case; not read for a trigger.</summary>
    public string parmValue = "";

    /// <summary>False: fires in the first cycle only.</summary>
    public bool Loop = true;

    /// <summary>Found on first use.</summary>
    public Animator? animator;

    public void Apply()
    {
        if (animator is not { } driven)
            return;

        switch (tparm)
        {
            case parmType.Integer:
                driven.Set(parmName, NumberText.ToInt(parmValue) ?? 0);
                break;
            case parmType.Trigger:
                driven.Trigger(parmName);
                break;
            case parmType.Float:
                driven.Set(parmName, NumberText.ToFloat(parmValue) ?? 0);
                break;
            case parmType.Bool:
                driven.Set(parmName, bool.TryParse(parmValue, out bool flag) && flag);
                break;
        }
    }
}

/// <summary>An object that a preview places beside its models when it is made.</summary>
public sealed class ToLoadTemplate
{
    public SceneObject obj;
    public Vector3 pos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
}
