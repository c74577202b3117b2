namespace LaneRunner.Content.Effects;

/// <summary>The resource paths of the run's effects.</summary>
public static class RunEffects
{
    /// <summary>For <c>AssetManager.pickUpParticle</c>.</summary>
    public const string PickupBurst = "Effect/PickupBurst";

    /// <summary>For <c>PlayerControl.destroyObstacleEffectPrefab</c>; it is shown just before the lens.</summary>
    public const string HitStars = "Effect/HitStars";

    /// <summary>For <c>PlayerControl.deathGoneEffectPrefab</c>.</summary>
    public const string Revival = "Effect/Revival";

    /// <summary>For <c>SkillControl.shieldPrefab</c>.</summary>
    public const string ShieldBubble = "Effect/ShieldBubble";

    /// <summary>Circles the waist of the runner that it is under, for as long as it is shown.</summary>
    public const string MagnetAura = "Effect/MagnetAura";

    /// <summary>A hidden copy under the camera is <c>CameraFollow.AccParticle</c>.</summary>
    public const string SpeedLines = "Effect/SpeedLines";

    /// <summary>A hidden copy under a runner is its <c>speedUpParticle</c>.</summary>
    public const string BoostTrail = "Effect/BoostTrail";

    /// <summary>Over the head of a runner that an obstacle has poisoned.</summary>
    public const string PoisonMark = "Effect/PoisonMark";

    /// <summary>Puffs at a runner's feet each time that it is shown, and then hides itself.</summary>
    public const string LandingDust = "Effect/LandingDust";

    /// <summary>Where a shot animal vanishes; the spawn pools show it.</summary>
    public const string Vanish = "Effect/Vanish";

    /// <summary>Where a strongbox is shot open; the spawn pools show it.</summary>
    public const string BoxBurst = "Effect/BoxBurst";

    // What breakable obstacles turn into. These remove themselves.
    public const string Splinters = "Effect/Splinters";
    public const string Pulp = "Effect/Pulp";
    public const string CoinShower = "Effect/CoinShower";

    /// <summary>What a parade's cannons fire; made anew for each shot, it removes itself.</summary>
    public const string Confetti = "Effect/Confetti";

    /// <summary>For <c>WeaponControl.bigAttackEffect</c>.</summary>
    public const string BigShot = "Effect/BigShot";

    /// <summary>A copy that waits under its parent to be shown.</summary>
    internal static SceneObject Hidden(string path, SceneObject parent)
    {
        SceneObject effect = Resources.Require<SceneObject>(path).Clone(parent);
        effect.SetActive(false);
        return effect;
    }

    internal static void Register(ResourceCatalog resources)
    {
        LensMarks.Register(resources);
        resources.Add(PickupBurst, Bursts.Pickup);
        resources.Add(HitStars, Bursts.LensHitStars);
        resources.Add(Revival, Bursts.Revival);
        resources.Add(LandingDust, Bursts.LandingDust);
        resources.Add(Vanish, Bursts.Vanish);
        resources.Add(BoxBurst, Bursts.BoxBurst);
        resources.Add(Splinters, Bursts.Splinters);
        resources.Add(Pulp, Bursts.Pulp);
        resources.Add(CoinShower, Bursts.CoinShower);
        resources.Add(Confetti, Models.Scenery.Crowds.Confetti.Burst);
        resources.Add(ShieldBubble, Auras.ShieldBubble);
        resources.Add(MagnetAura, Auras.Magnet);
        resources.Add(SpeedLines, Auras.SpeedLines);
        resources.Add(BoostTrail, Auras.BoostTrail);
        resources.Add(PoisonMark, Auras.PoisonMark);
        resources.Add(BigShot, Effects.BigShot.Build);
    }
}
