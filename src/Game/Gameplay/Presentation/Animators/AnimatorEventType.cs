namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The moments that models animate, and what <see cref="AnimatorEvent.param"/> carries for each.</summary>
public enum AnimatorEventType
{
    /// <summary>1 when the lane change turns back.</summary>
    Turn_Left,

    /// <summary>1 when the lane change turns back.</summary>
    Turn_Right,
    Jump,
    HighJump,
    Roll,
    Hurt,

    /// <summary>The death animation.</summary>
    Dead,

    /// <summary>The life after it.</summary>
    Resurrection,
    SpeedChange,
    Rise_To_Air,
    Fall_To_Ground,

    /// <summary>The skill's animation.</summary>
    Use_Skill,

    /// <summary>The pet's id plus 1.</summary>
    Pet_Idle,

    /// <summary>The idle animation.</summary>
    Role_Idle,
    Need_Pet,

    /// <summary>The animation, 1 or 2.</summary>
    Mission_Success,
    Mission_Failed,
    Throw_Obj,

    /// <summary>The type of the buff prop that hit.</summary>
    Prop_Hited,
    Prop_Buff_Over,
    OpenTresure,
    Run,

    /// <summary>1 while falling.</summary>
    Fall,

    /// <summary>The equipment skill's show begins.</summary>
    Skill,
    Touch,
    Shoot,
}
