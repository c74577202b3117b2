using LaneRunner.Content.Enemies;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>
/// The town's boss-war arena: one straight piece through the whole town, on which the world starts and after which
/// nothing is laid, so it outlasts the longest fight. The walrus has followed the runner down from the mountain.
/// </summary>
internal static class ArenaRoads
{
    public const int LongStreetPiece = 12;
    public const int WalrusScheme = 1;

    /// <summary>The fight's time limit at the fastest pace, with room for the boost of a skill.</summary>
    private const float Length = 3400;

    /// <summary>The street changes its dressing at each such stretch: houses, market, canal, houses again.</summary>
    private const float District = 425;

    /// <summary>The walrus has a life of its own here, beyond the mountain's, so it turns and rages later.</summary>
    private const float WalrusTurnsAt = 110;
    private const float WalrusRagesAt = 45;

    public static Road LongStreet() =>
        new Road(Theme.Town.Number, LongStreetPiece, Track.Street)
            .Straight(Length)
            .Obstacles(scheme =>
                scheme.Boss(
                    BossTemplates.Walrus,
                    (120, Lane.Middle),
                    new RoadBossFight(Planter, NoodleStall).Phases(WalrusTurnsAt, WalrusRagesAt),
                    activeDistance: 50,
                    playerDistance: BossTemplates.Lead
                )
            )
            .Scenery(Dress);

    private static void Dress(BuildScheme scheme)
    {
        scheme.Overhead("TownGate", 8);
        for (float from = 0; from < Length; from += District)
        {
            float to = MathF.Min(from + District, Length);
            int district = (int)(from / District) % 4;
            bool isCanal = district == 2;
            if (district == 1)
                scheme.Market(from, to);
            else if (isCanal)
                scheme.Canal(from, to);
            else
                scheme.Street(from, to);
            scheme.Overhead("Banner", from + 24);
            for (float at = from + 56; at < to - 16; at += 32)
                scheme.Overhead(isCanal && at % 96 < 32 ? "StoneBridge" : "LanternString", at);
            scheme.Put("Pagoda", (from + District / 2, isCanal ? -32 : 32));
        }
    }
}
