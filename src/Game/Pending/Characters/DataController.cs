namespace LaneRunner.Game.Meta.Characters;

/// <summary>The hub of the player's data.</summary>
public sealed class DataController : Script
{
    public static DataController instance;

    public bool Is_NoCharge;

    /// <summary>What a greyed button's caption turns to.</summary>
    public Color grayTextColor;

    /// <summary>Greys the buttons that carry <see cref="SetButtonToGray"/>.</summary>
    public bool isChangeButtonGray;
}
