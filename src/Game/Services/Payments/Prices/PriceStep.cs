namespace LaneRunner.Game.Services;

/// <summary>Where a price stands once the player's holdings have been tried.</summary>
internal enum PriceStep
{
    Settled,

    /// <summary>No fragments were taken, and the row has no other price.</summary>
    NoOtherPrice,

    /// <summary>The currency runs short, and more of it must be bought.</summary>
    TopUp,

    /// <summary>The money price is due.</summary>
    Money,
}
