/*
 * Lets the screens stop and restart the run, revive the player, clear enemies and aim on screen.
 * PauseGame and ResumeGame change the game state, the music and the enemies' clips together, while
 * SaveGameStateAndPause and ReverseGameState hand the matter to Master. Enemies come from
 * EnemyManager's list.
 */
namespace LaneRunner.Game.Gameplay.Run;

// Pause, resume and resurrection, which also stop and start the enemies' animations.
public sealed partial class RowingUIGameInterface
{
    /// <summary>
    /// Only a running game can be paused. In any other state this answers false and changes
    /// nothing, so a second call in a row is refused.
    /// </summary>
    public bool PauseGame(bool DontStopBGM)
    {
        TolvaneLog.Log("暂停");
        if (Master.GameState != GameState.Running)
            return false;

        Master.GameState = GameState.Pause;
        if (!DontStopBGM)
            MusicManager.instance.OrNull()?.PauseBGM();
        SetEnemyClipSpeed(0f);
        return true;
    }

    public void ResumeGame()
    {
        TolvaneLog.Log("恢复运行");
        Master.GameState = GameState.Running;
        MusicManager.instance.OrNull()?.PlayBGM();
        SetEnemyClipSpeed(1f);
    }

    public void ReverseGameState() => Master.RestPause();

    public void SaveGameStateAndPause() => Master.SetPause(PauseState.UI);

    /// <summary>
    /// A missing player doesn't count against the running state, since null != true holds.
    /// </summary>
    public bool IsGameRunState() =>
        Master.GameState == GameState.Running && Player?.skillControl.isJiJiaShoot != true;

    public void Resurrection()
    {
        SetEnemyClipSpeed(1f);
        if (Player is not { } player)
            return;

        // Copied from the backup, not set to true, so a player who couldn't fire then doesn't gain
        // it by reviving.
        player.weaponControl.targetButtonFactory.canFire = player.lastCanShootStateBackup;
        player.Resurrection(isCounted: true, life: 0);
    }

    /// <summary>Clears the road of enemies, as each press of the remote's arrows does.</summary>
    public void KillEnemy(int radius)
    {
        if (EnemyManager.instance.OrNull() is not { } enemies)
            return;

        foreach (FishBossControl boss in Scenes.FindAll<FishBossControl>())
            boss.OnHurt(KillingDamage);
        foreach (EnemyThrowControl thrower in Scenes.FindAll<EnemyThrowControl>())
            thrower.Clear();

        // A killed enemy leaves the list at once; one that lives on, or can't be hurt, keeps the head.
        List<EnemyBase> list = enemies.GetEnemyList();
        // The number of passes is fixed beforehand, so a head that stays in the list can't keep
        // the loop going for ever. The second test guards list[0] in case one death removes
        // several enemies.
        for (int pass = list.Count; pass > 0 && list.Count > 0; pass--)
        {
            EnemyBase head = list[0];
            if (!head.CheckEnemyDead() && head.IsHurtEnabled())
                head.OnHurt(KillingDamage, true);
        }
    }

    /// <summary>Moves the marker to the enemy nearest the lock point on screen, within the aim distance.</summary>
    public void ShootAutoAim(
        CanvasRect marker,
        CanvasRect lockPoint,
        CanvasRoot canvas,
        Vector2 offset,
        float aimDistance
    )
    {
        // Viewport units make the screen 1 wide and 1 high, so aimDistance is a share of the
        // screen: 0.1 is a tenth of its width or height.
        Vector3 lockView = canvas.Camera.WorldToViewport(lockPoint.Owner.Position);
        EnemyBase? best = null;
        Vector3 bestView = default;
        float bestDistance = aimDistance;
        foreach (EnemyBase enemy in EnemyManager.instance.GetEnemyList())
        {
            Vector3 view = Camera.Main!.WorldToViewport(enemy.Owner.Position);
            float distance = Vector2.Distance(new(view.X, view.Y), new(lockView.X, lockView.Y));
            // An enemy exactly at aimDistance still counts, and of two at the same distance the
            // later one in the list wins.
            if (distance <= bestDistance)
                (best, bestView, bestDistance) = (enemy, view, distance);
        }

        // Scales the viewport point to the canvas: on one of 1000 by 500, (0.5, 0.4) becomes (500,
        // 200), before the lock point is taken off and the offset added. Without an enemy in range
        // the marker stays where it was.
        Vector2 size = canvas.Owner.Require<CanvasRect>().Size;
        if (best != null)
            marker.AnchoredPosition =
                new Vector2(bestView.X * size.X, bestView.Y * size.Y) - lockPoint.AnchoredPosition + offset;
    }

    private const int KillingDamage = 999;

    private static void SetEnemyClipSpeed(float speed)
    {
        // Without a manager the loop runs over an empty list, and enemies that have no current
        // clip are passed over.
        foreach (EnemyBase enemy in EnemyManager.instance.OrNull()?.GetEnemyList() ?? [])
            if (enemy.ani.OrNull()?.Current is { } clip)
                clip.Speed = speed;
    }
}
