using LaneRunner.Content.Pickups;
using LaneRunner.RoadSystem.Records.Bosses;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using static LaneRunner.Content.Roads.Kit.ObstacleScheme;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>
/// A road boss's three phases with a theme's own hurdle and block: first plain throws and a strongbox that holds a
/// strike, then an element with a strike and the other element's charms in the outer lanes, then the other element
/// and faster throws, with a star for the weapon's big attack in the middle lane behind its hurdle.
/// </summary>
public sealed record RoadBossFight(int Low, int Block)
{
    /// <summary>The hurt that opens a strongbox: two shots of the weapon that every runner starts with.</summary>
    public const int StrongboxLife = 12;

    /// <summary>The beat of the first phase in seconds; the later phases quicken from it.</summary>
    public float Beat { get; init; } = 2.5f;

    public BossDataDropVO[] Phases(float turnAt, float rageAt)
    {
        float calm = Beat;
        float quick = Beat * 4 / 5;
        float fierce = Beat * 16 / 25;
        return
        [
            Phase(
                turnAt,
                repeatFrom: 0,
                Hurl(calm, Low, -1),
                Toss(calm * 3 / 5, PickupCatalog.Coin, 0),
                HurlLocked(calm, Strongbox, 1, StrongboxLife, holds: StrikeToken),
                Hurl(calm, Low, 0, skipPercent: 30)
            ),
            Phase(
                rageAt,
                repeatFrom: 2,
                Become(1, 1),
                Hurl(quick, StrikeToken, 0),
                Hurl(quick, FireCharm, -1),
                Hurl(quick, Block, 1),
                Hurl(quick, FireCharm, 1),
                Hurl(quick, Block, -1),
                Toss(quick * 3 / 5, PickupCatalog.Coin, 0)
            ),
            Phase(
                0,
                repeatFrom: 1,
                Become(1, 2),
                Hurl(fierce, IceCharm, 1),
                Hurl(fierce, Low, 0),
                Hurl(fierce, StarShot, 0),
                Hurl(fierce, Block, 1),
                Hurl(fierce, IceCharm, -1),
                Hurl(fierce, Block, -1)
            ),
        ];
    }
}
