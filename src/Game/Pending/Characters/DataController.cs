namespace LaneRunner.Game.Meta.Characters;

/// <summary>The hub of the player's data.</summary>
public sealed class DataController : Script
{
    /// <summary>The colour of a greyed button's caption.</summary>
    public static readonly Color grayTextColor = Color.Hex(0x9A9A9A);

    public static DataController instance;

    public bool Is_NoCharge;

    /// <summary>Greys the buttons that carry <see cref="SetButtonToGray"/>.</summary>
    public bool isChangeButtonGray;
}
