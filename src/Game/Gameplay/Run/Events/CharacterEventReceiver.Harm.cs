/*
 * Decides what a collision, an attack or a death costs, as handlers that the class's listener
 * table ties to event names. An obstacle hit passes through the protections in order, from
 * invincibility to shield to health, and the first that applies settles it. Attacks follow a
 * similar order but concern the player alone. Both end in HurtOrKill, which turns the remaining
 * health into a hurt or a death, while the die handler stops the run as a whole.
 */
namespace LaneRunner.Game.Gameplay.Run;

// Obstacles, attacks, death and resurrection.
public sealed partial class CharacterEventReceiver
{
    /// <summary>Seconds of invincibility after a shield or a mount has taken a hit.</summary>
    private const float SparedSeconds = 1.5f;

    /// <summary>Seconds of invincibility after losing a life.</summary>
    private const float HitSeconds = 2f;

    private static void OnCharacterGetObstacle(object? sender, CharacterGetObstacleEvent hit)
    {
        // Once the state is Die, Pause or LevelComplete, collisions cost nothing, so a runner that
        // has reached the goal can't lose to an obstacle here.
        if (!Master.IsGameRun)
            return;

        CharacterControl runner = hit.playerControl;
        Character character = runner.character;
        var obstacle = sender as ObstacleComponent;

        if (IsUntouchable(character))
        {
            // The cast gives null for a sender that is no ObstacleComponent; an untouchable runner
            // then passes it without any effect.
            if (obstacle == null)
                return;

            runner.OnDestroyObstacle(isHurt: false, withEffect: false, hit.trackId);
            obstacle.OnHitFly();
        }
        else if (character.isShield)
        {
            // The shield is used up in place of health, and the short invincibility keeps the next
            // obstacle from hurting straight after it.
            runner.skillControl.DestroyShield();
            character.healthy.OrNull()?.SetInvincible(SparedSeconds);
            Break(obstacle, hit, isHurt: false);
        }
        else if (!runner.characterData.canHitBuyOtherCharacter())
        {
            // Such a runner smashes the obstacle and is reported as hurt, but its health is not
            // touched.
            Break(obstacle, hit, isHurt: true);
        }
        else if (character.healthy != null)
        {
            TakeObstacleHit(runner, character.healthy, hit.type);
            // Hurt and Fatal leave the obstacle standing; HurtAndBreak alone goes on to remove it.
            if (hit.type != ObstacleHitType.HurtAndBreak)
                return;

            Break(obstacle, hit, isHurt: true);
            // Break reports nothing for a sender that is no ObstacleComponent, so an enemy is
            // reported here regardless of what Break did.
            if (sender is EnemyBase)
                runner.OnDestroyObstacle(isHurt: false, withEffect: true, hit.trackId);
        }
    }

    private static void OnCharacterHurt(object? sender, GameEvent gameEvent)
    {
        DebugLog.Error("受伤受伤受伤受伤受伤受伤受伤受伤");
        if (Player is not { } player || player.character.isInvicinble)
            return;

        // Shield, then skateboard, then health: each is tried only if the one before was missing.
        // The skateboard is taken before HasHit is asked, so losing it never reaches health.
        if (player.character.isShield)
            player.skillControl.DestroyShield();
        else if (
            !LoseSkateboard()
            && player.character.healthy.OrNull() is { } health
            && health.HasHit(HitSeconds)
        )
            HurtOrKill(player, health);
    }

    private static void OnCharacterGetDeath(object? sender, CharacterGetDeathEvent death)
    {
        if (Player is not { } player)
            return;

        // Skills and mount are ended before SetDead, and neither shield nor invincibility is
        // consulted here.
        player.skillControl.endAllSkill();
        player.shipsContrl.HideShip();
        player.character.healthy.OrNull()?.SetDead(death.deathType);
    }

    private static void OnCharacterDie(object? sender, GameEvent gameEvent)
    {
        // Set even without a player. From here on IsGameRun is false, which also makes the
        // obstacle handler ignore further hits.
        Master.GameState = GameState.Die;
        Player?.IfDie = true;
        if (MusicManager.instance.OrNull() is not { } music)
            return;

        music.PauseBGM();
        music.PlayDie();
    }

    private static void OnCharacterResurrection(object? sender, GameEvent gameEvent) => Player?.OnResurrect();

    /// <summary>
    /// One flag is enough. The shield is left out because a hit has to use it up, which its own
    /// branch does.
    /// </summary>
    private static bool IsUntouchable(Character character) =>
        character.isInvicinble
        || character.isDriverTiger
        || character.isShipFire
        || character.isShipEat
        || character.isSpoutWater
        || character.isDriverAttack;

    private static void TakeObstacleHit(CharacterControl runner, Healthy health, ObstacleHitType type)
    {
        if (type == ObstacleHitType.Fatal)
        {
            // Fatal skips the mount, the skateboard and HasHit. Health is set to 0 before OnDead,
            // so that it agrees with the death.
            ShakeCameraFor(runner);
            health.HealthyValue = 0;
            runner.OnDead(DeathType.普通陆地死亡);
        }
        else if (runner.character.isRide)
        {
            // The mount is lost in place of a life.
            ShakeCameraFor(runner);
            HurtOrKill(runner, health);
            runner.shipsContrl.HideShip();
            health.SetInvincible(SparedSeconds);
        }
        else if (health.HasHit(HitSeconds))
        {
            // HasHit comes first here, so a hit that it refuses neither shakes the camera nor
            // takes the skateboard.
            ShakeCameraFor(runner);
            if (!LoseSkateboard())
                HurtOrKill(runner, health);
        }
    }

    /// <summary>
    /// Reads the health without lowering it, so any loss must be booked before the call: 0 left
    /// means death, 1 left means a hurt.
    /// </summary>
    private static void HurtOrKill(CharacterControl runner, Healthy health)
    {
        if (health.HealthyValue < 1)
            runner.OnDead(DeathType.普通陆地死亡);
        else
            runner.OnHurt();
    }

    /// <summary>Takes the player's skateboard, and returns whether there was one.</summary>
    private static bool LoseSkateboard()
    {
        if (Player?.characterModelCtrl.OrNull() is not { } model || !model.IsSkateBoardController())
            return false;

        model.SetNormalController();
        model.isSkateBoard = false;
        return true;
    }

    private static void Break(ObstacleComponent? obstacle, CharacterGetObstacleEvent hit, bool isHurt)
    {
        // Without an obstacle the runner isn't told either. Otherwise it is told before the object
        // is switched off.
        if (obstacle == null)
            return;

        hit.playerControl.OnDestroyObstacle(isHurt, withEffect: true, hit.trackId);
        obstacle.Owner.SetActive(false);
    }

    private static void ShakeCameraFor(CharacterControl runner)
    {
        if (runner.IsPlayer())
            CameraFollow.Instance.OrNull()?.ShakeCamera();
    }
}
