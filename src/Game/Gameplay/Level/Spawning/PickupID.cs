namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The pickup ids that have a meaning of their own.</summary>
public static class PickupID
{
    public const int Coin = 1;
    public const int FirstFruit = 2;
    public const int LastFruit = 4;

    /// <summary>Rows made wholly of this pickup hold coins in a phone-credit run.</summary>
    public const int BarredWithTelephoneFare = 5;
    public const int MusicNote = 7;
    public const int Invitation = 8;
    public const int TelephoneFare = 9;
}
