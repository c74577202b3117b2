namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// What a cut-scene's or a story moment's state machine may call by name: cameras, the runner, sounds, the sky, the
/// HUD, enemies, road jumps and guides. Every operation does nothing when the part that it needs is absent.
/// </summary>
public sealed class StepweaverGameControl : Script
{
    private const int SkillGuideLevel = 2;
    private const float ImmediateGuideSeconds = 0.01f;
    private const int ClearingDamage = 999999;

    /// <summary>The HUD's finger-slide light, which a scripted section binds when it starts.</summary>
    public GameUI_FingerSlideLightEffect? targetFingerSliderEffect;
    public GameUI_FingerTouchEffect? targetFingerTouchEffect;

    /// <summary>The role-skill guide was asked for already.</summary>
    public bool guidHasShow;

    private static CameraFollow? Follow => CameraFollow.Instance.OrNull();

    private static PlayerControl? Player => PlayerControl.Instance.OrNull();

    private static UIManager? Panels => UIManager.instance.OrNull();

    /// <summary>The cut-scene is over: the run starts.</summary>
    public void CGMovieEnd() => StartCGCtrl.instance.OrNull()?.MovieEnd();

    public void StopGameCamera()
    {
        if (Follow is { } follow)
            follow.cam.IsEnabled = false;
    }

    public void ResetGameCamera()
    {
        if (Follow is { } follow)
            follow.cam.IsEnabled = true;
    }

    public void SetGameCameraEnable(bool isOn) => Follow?.SetEnable(isOn);

    public SceneObject? GetGameCamera() => Follow is { } follow ? follow.cam.Owner : Camera.Main?.Owner;

    public void ShakeCamera() => Follow?.ShakeCamera();

    public void CameraShake() => ShakeCamera();

    public void StopPlayerRun() => Player?.StopRun();

    public void ResetPlayerRun() => Player?.RestRun();

    public void StopPlayerStopNow() => Player?.PlayerStopNow();

    public void ResetPlayerStopNow() => Player?.ResetPlayerStopNow();

    public void SetPlayerSpeed(float speed)
    {
        if (Player is { } player)
            player.currentSpeed = speed;
    }

    public void PlaySound(string key) => DLLMgr.PlaySound(key);

    public void SetSkyBoxMaterial(Material material) => SkyboxCtrl.instance.OrNull()?.SetMaterial(material);

    public void HideGameUI() => Panels?.HidePanel(UIPanelNames.GameUI, isDestroy: false);

    public void ShowGameUI()
    {
        if (!GameControl.instance.delayShowGameUI)
            Panels?.ShowPanel(UIPanelNames.GameUI, 0);
    }

    public void ClickGameUISkillButton()
    {
        if (Panels is not null && GameUI.instance.OrNull() is { } hud)
            hud.RoleSkillButton.Clicked.Raise();
    }

    /// <summary>Shows the result of the run's end.</summary>
    public void ShowOverUI()
    {
        DebugLog.Info("====>StepweaverShowUI");
        GameRunTargetUI.ShowResultUI();
    }

    public static void s_ShowOverUI()
    {
        DebugLog.Info("====>StaticCodeShowUI");
        GameRunTargetUI.ShowResultUI();
    }

    /// <summary>Switches the effect itself, not its object: the trail and the shooting guide start only so.</summary>
    public void SetFingerSlideEffect(bool isOn)
    {
        if (targetFingerSliderEffect.OrNull() is { } slide)
            slide.isActive = isOn;
    }

    public void SetFingerTouchEffect(bool isOn)
    {
        if (targetFingerTouchEffect.OrNull() is { } touch)
            touch.isActive = isOn;
    }

    /// <summary>Knocks out every enemy on the road; those that die leave the list during the walk.</summary>
    public void ClearMonsters()
    {
        if (EnemyManager.instance.OrNull() is not { } enemies)
            return;
        foreach (EnemyBase enemy in enemies.GetEnemyList().ToArray())
            enemy.OnHurt(ClearingDamage, true);
    }

    /// <summary>Plays one variant of a sound on an object's source, and tells how long it lasts.</summary>
    public float PlayCustomSound(SceneObject audioObject, string key, bool stopFirst, int index)
    {
        if (audioObject.Get<SoundSource>() is not { } source)
            return 0;
        if (stopFirst)
            source.Stop();
        MusicManager.PlayOneShot(source, key, isClear: false, index);
        return MusicManager.getAudioClip(key, index)?.Length ?? 0;
    }

    /// <summary>Moves the runner ahead onto a later piece of ground, to a node of its first track.</summary>
    public void ChangePlayerToNextRoad(int index)
    {
        if (Player is not { } player || GroundManager.instance.OrNull() is not { } grounds)
            return;

        grounds.AddNextGroundNextGround();
        Ground current = grounds.curGround;
        Ground? next = current.nextGround.OrNull();
        if (next?.nextGround.OrNull() is { } afterNext)
        {
            PutOn(player, afterNext, index);
            current.SetOldFlag(true);
            grounds.curGround = next;
        }
        else if (next is not null)
            PutOn(player, next, index);
        else
            return;

        player.running.Reset();
    }

    private static void PutOn(PlayerControl player, Ground ground, int index)
    {
        SceneObject node = ground.trackNodes[0].nodes[index];
        player.Owner.Position = node.Position;
        player.Owner.Rotation = Quaternion.LookAlong(node.Forward);
        player.character.trackId = 0;
    }

    /// <summary>Shows the sky of a preloaded path in place of the present one.</summary>
    public void ChangeSkyBox(string path)
    {
        if (SkyboxCtrl.instance.OrNull()?.GetSkyBoxParent() is not { } sky)
            return;
        foreach (SceneObject child in sky.Children)
            child.SetActive(false);
        AssetManager.instance.GetpPreload(path, sky);
    }

    /// <summary>Once, in the second level: guides the role's skill button after the delay has run.</summary>
    public void ShowRoleSkillGuid(float delay)
    {
        if (
            LevelModelManager.Instance.OrNull()?.levelID != SkillGuideLevel
            || WexoUIInterface.instance.OrNull() is not { } facade
            || guidHasShow
        )
            return;

        if (delay < ImmediateGuideSeconds)
            facade.GuideRoleSkillButton();
        else
            StartRoutine(GuideAfter(delay, facade));
        guidHasShow = true;
    }

    /// <summary>Counts only time in which the run is running.</summary>
    private static IEnumerator<Wait> GuideAfter(float delay, WexoUIInterface facade)
    {
        for (float timer = 0; ; )
        {
            if (timer >= delay)
            {
                facade.GuideRoleSkillButton();
                yield break;
            }
            if (Master.GameState == GameState.Running)
                timer += Time.Delta;
            yield return Wait.Frame;
        }
    }

    public void CanUseSkill() => SkillManager.Instance.canUseSkill = true;

    public void StopBGM() => MusicManager.instance.OrNull()?.PauseBGM();

    public void PlayBGM() => MusicManager.instance.OrNull()?.PlayStartBGM(isFade: true);
}
