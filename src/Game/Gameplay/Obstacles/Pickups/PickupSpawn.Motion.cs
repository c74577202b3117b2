namespace LaneRunner.Game.Gameplay.Obstacles;

// Falling into place, and being pulled to the player.
public sealed partial class PickupSpawn
{
    private const float FlightReachAhead = 30f;
    private const float AbsorbRadius = 25f;
    private const float SkillRadius = 10f;
    private const float CollectRadius = 1f;

    // How fast a pull gathers strength, for each unit of the player's speed.
    private const float QuickPullRate = 0.5f;
    private const float MagnetPullRate = 0.05f;

    /// <summary>In this level a flying player gathers every pickup that it passes.</summary>
    private const int FirstLevel = 1;

    /// <summary>Flies to the player by itself once it is less than <see cref="absorbDis"/> ahead.</summary>
    public bool isAbsorb;
    public float absorbDis;

    /// <summary>Made by a skill or a self-collecting row: flies to a player who is close.</summary>
    public bool isSkill;

    /// <summary>Pulls it to the player, magnet or not.</summary>
    public bool startMagnet;

    private (bool IsAbsorb, float AbsorbDis, bool IsSkill) templatePull;
    private SceneObject? pullTarget;
    private float pullStrength;

    /// <summary>Was pulled from behind the player, and flies unseen.</summary>
    private bool isUnseen;

    /// <summary>Has come within reach of a flying player.</summary>
    private bool isFly;
    private bool isFall;
    private float fallHeight;
    private float fallSpeed;
    private float fallGravity;

    private static bool IsFirstLevel => LevelModelManager.Instance.OrNull()?.levelID == FirstLevel;

    public void SetFallAttribute(float startSpeed, float gravity, float height)
    {
        (fallSpeed, fallGravity, fallHeight) = (startSpeed, gravity, height);
        isFall = true;
    }

    public void SetAbsorbDis(float distance) => (isAbsorb, absorbDis) = (true, distance);

    /// <summary>Whether anything pulls the pickup to the player in this frame.</summary>
    public bool canMagnet()
    {
        PlayerControl player = PlayerControl.Instance;
        if (player == null)
            return false;

        Vector3 offset = Owner.Position - player.Owner.Position;
        bool mayPullItself = isFly || !player.character.isFly;
        if (!mayPullItself)
            isFly = Ahead(player, offset) < FlightReachAhead;

        if (isFly && IsFirstLevel)
            return true;
        if (mayPullItself && isAbsorb)
            return Ahead(player, offset) < absorbDis && offset.Length < AbsorbRadius;
        if (mayPullItself && isSkill)
            return offset.Length < SkillRadius;

        return (player.character.isMagnet && offset.Length < player.character.magnetDis) || startMagnet;
    }

    private static float Ahead(PlayerControl player, Vector3 offset) =>
        Vector3.Dot(player.Owner.Forward, offset);

    /// <summary>The pet when the magnet is its skill, and otherwise the player.</summary>
    private static SceneObject MagnetHolder(PlayerControl player)
    {
        bool isPetSkill = player.skillControl.skillLauncher == SkillLauncher.PET;
        return isPetSkill && player.shipsContrl.petModelCtrl.OrNull() is { } pet ? pet.Owner : player.Owner;
    }

    private void ResetMotion()
    {
        startMagnet = isFly = isFall = false;
        pullTarget = null;
        pullStrength = 0f;
        if (isUnseen)
            Owner.ShowModels(true);
        isUnseen = false;
    }

    private void Pull()
    {
        PlayerControl player = PlayerControl.Instance;
        if (pullTarget.OrNull() is not { } target)
        {
            pullTarget = target = MagnetHolder(player);
            isUnseen = PickupLook.IsBehind(Owner, player.Owner);
            if (isUnseen)
                Owner.ShowModels(false);
        }
        Trigger.IsEnabled = false;

        pullStrength += Time.Delta * (isFly || isAbsorb ? QuickPullRate : MagnetPullRate);
        Vector3 goal = target.Position + Vector3.Up;
        Owner.Position = Vector3.Lerp(Owner.Position, goal, pullStrength * player.currentSpeed);
        if (Vector3.Distance(Owner.Position, goal) < CollectRadius)
            OnContackPlayer();
    }

    private void FallLogic()
    {
        float gain = fallGravity * Time.Delta;
        float step = MathF.Min((fallSpeed + gain / 2f) * Time.Delta, fallHeight);
        fallSpeed += gain;
        fallHeight -= step;
        Owner.Position += Vector3.Down * step;
        isFall = fallHeight > 0f;
    }
}
