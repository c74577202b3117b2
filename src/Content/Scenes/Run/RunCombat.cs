using LaneRunner.Content.Combat;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>The bullet layer of a run: its manager, the bullet table and the player's shoot input.</summary>
public static class RunCombat
{
    /// <summary>Shoot points sit this far above the finger, in canvas units, so that it does not hide them.</summary>
    private static readonly Vector2 ShootPointOffset = new(0, 110);

    internal static void Build(PlayerControl player, Camera lens)
    {
        CloseAttackArena.Build();
        var bullets = new SceneObject("Bullets");
        bullets.Add(new WexoBulletManager { bulletCamera = lens });

        // The table outlives the run, as it does a run opened from the menus.
        if (BulletDataManager.instance.OrNull() is null)
            new SceneObject(nameof(BulletDataManager)).Add(
                new BulletDataManager { ConfigFilePath = CombatTemplates.BulletTable }
            );

        var input = new SceneObject(ShootingHud.PlayerInput);
        input.Add(
            new ShootInputManager
            {
                InputManagerName = ShootingHud.PlayerInput,
                shootMode = ShootMode.按住射击,
                ControledPlayerBulletFactory = player.Require<WeaponControl>().targetButtonFactory,
                referencedResolution = new Vector2(720, 1280),
                ShootPointOffset = ShootPointOffset,
                AutoAimDistance = 0.06f,
            }
        );
    }
}
