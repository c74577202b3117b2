using LaneRunner.Content.Combat;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The fights on the road: the gates that start and end them, the animals to shoot, and what bosses throw.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>An unseen gate across the road where the runner stops and fights. Place it with <c>DefendSection</c>.</summary>
    public static readonly ObstacleKind StandGround = Gate(38, StandMark, TriggerResult.站桩打怪);

    /// <summary>An unseen gate across the road where the runner stops and fights a boss. Place it with <c>BossSection</c>.</summary>
    public static readonly ObstacleKind BossGround = Gate(74, BossStandMark, TriggerResult.站桩打怪) with
    {
        HoldsBoss = true,
    };

    /// <summary>Thrown by a road boss: the runner who touches it closes in for a strike.</summary>
    public static readonly ObstacleKind StrikeToken = Toy(39, Toys.StrikeToken, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
    };

    /// <summary>Where the bomb boss joins the road. A camera shake of nothing: the runner passes it unharmed.</summary>
    public static readonly ObstacleKind BombBossMark = new(
        40,
        BombBossPoint,
        Answer.None,
        new Vector3(0.2f, 0.2f, 0.2f)
    )
    {
        Result = TriggerResult.相机抖动,
    };

    /// <summary>An unseen gate across the road that arms the runner's own weapon for the foes ahead.</summary>
    public static readonly ObstacleKind ArmGate = Gate(41, ArmMark, TriggerResult.打击Enemy);

    /// <summary>The gate at the end of a stretch of foes: it puts the weapon away and frees the steering.</summary>
    public static readonly ObstacleKind HolsterGate = Gate(42, HolsterMark, TriggerResult.打击Enemy) with
    {
        PutsWeaponAway = true,
    };

    /// <summary>
    /// A boar to shoot for its coins, low enough to jump, that snorts at the runner in view. Stand it beside a fight,
    /// off the lanes.
    /// </summary>
    public static readonly ObstacleKind BoarToShoot = new(
        43,
        WildBoar,
        Answer.Jump,
        AnimalTemplates.BoarBuild.Size
    )
    {
        Fit = root =>
        {
            AnimalTemplates.Shootable(AnimalTemplates.BoarBuild)(root);
            AnimalThreats.Snorting(root);
        },
        Sound = Squeak,
    };

    /// <summary>
    /// A crab to shoot for its coins, low enough to jump, that pinches at a runner who passes it. Stand it beside a
    /// fight, off the lanes.
    /// </summary>
    public static readonly ObstacleKind CrabToShoot = new(
        44,
        ShoreCrab,
        Answer.Jump,
        AnimalTemplates.CrabBuild.Size
    )
    {
        Fit = root =>
        {
            AnimalTemplates.Shootable(AnimalTemplates.CrabBuild)(root);
            AnimalThreats.Pinching(root);
        },
        Sound = Squeak,
    };

    /// <summary>Thrown by an icy boss: fire in the runner's weapon for a while, which melts ice twice as fast.</summary>
    public static readonly ObstacleKind FireCharm = Toy(47, Toys.FireCharm, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
        Arms = ElementBullets(WeaponBulletType.火, WeaponModels.PepperMillNumber),
    };

    /// <summary>
    /// Thrown by a road boss to bar a lane: the runner goes round it, or shoots it open for what it holds.
    /// </summary>
    public static readonly ObstacleKind Strongbox = Tall(49, Strongboxes.Strongbox) with
    {
        Sound = Stone,
        Fit = BossBoxes.Breakable(new Vector3(2.6f, 3.8f, 2.6f)),
    };

    /// <summary>Thrown by a fiery boss: ice in the runner's weapon for a while.</summary>
    public static readonly ObstacleKind IceCharm = Toy(48, Toys.IceCharm, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
        Arms = ElementBullets(WeaponBulletType.冰, WeaponModels.SnowThrowerNumber),
    };

    /// <summary>
    /// Thrown by a road boss in its last phase: the runner who takes it stops the fight for its weapon's big attack, a
    /// great star that makes the boss flinch.
    /// </summary>
    public static readonly ObstacleKind StarShot = Toy(164, Toys.StarShot, TriggerResult.打击BOSS) with
    {
        Sound = Bounce,
        Arms = new ObstacleAttackBossVO { hasBigAttack = true },
    };
}
