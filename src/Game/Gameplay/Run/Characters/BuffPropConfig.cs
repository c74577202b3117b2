namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A row of the table "BuffPropConfig". Times are seconds.</summary>
public sealed class BuffPropConfig
{
    /// <summary>A <see cref="BuffPropType"/>, which the table holds as its number.</summary>
    public int type;
    public float buffKeepDuration;
    public float autoDestroyTime;
    public string UI_Sprite_Name = "";
}
