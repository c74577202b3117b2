namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// The moving parts of a pet or a mount, by name, which its clips swing. A body is "Body" with its "Head" under
/// it; the rest are there or not as the creature has them.
/// </summary>
/// <param name="Height">The height of the body's pivot over the ground.</param>
/// <param name="Flies">Hovers and flutters instead of running on its legs.</param>
/// <param name="Legs">Pairs that swing together, in step: the first of each pair forward while the second is back.</param>
/// <param name="Followers">Hang from the model, yet move as the body does: the looks of a pet's levels.</param>
/// <param name="Ridden">Carries a rider, so it ducks and rears where a pet would tumble.</param>
/// <param name="Wings">Beat together; a wing on the left (x below 0) beats the other way.</param>
public sealed record CompanionBody(
    float Height,
    bool Flies = false,
    (string Forward, string Back)[]? Legs = null,
    string[]? Wings = null,
    string? Tail = null,
    string[]? Followers = null,
    bool Ridden = false
)
{
    public const string Body = "Body";
    public const string Head = "Head";

    public (string Forward, string Back)[] LegPairs => Legs ?? [];

    public string[] WingNames => Wings ?? [];

    /// <summary>The body and all that moves with it.</summary>
    public IEnumerable<string> Trunk => [Body, .. Followers ?? []];
}
