namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// What the holders of role, pet and mount models share. The model is the holder's first child, and follows
/// the animator events of its character.
/// </summary>
public abstract class ModelController(float secondsPerRunVariant) : Script
{
    /// <summary>Seconds between draws of a run variant.</summary>
    public float changeRunAniTime = secondsPerRunVariant;

    /// <summary>The chance in percent that a draw changes the variant.</summary>
    public int changeRunAniProb = 60;

    private float sinceVariantDraw;

    /// <summary>Null on a model in the menus.</summary>
    public CharacterControl? charactorCtrl { get; set; }

    /// <summary>Exists once the holder has been initialised.</summary>
    public AnimatorControl aniControl { get; protected set; }

    /// <summary>While a skill's animation plays, those of movement don't.</summary>
    public bool isSkilling { get; protected set; }

    /// <summary>Searches depth first for an exact name, beginning with the root itself.</summary>
    public static SceneObject? FindChildByName(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;

        foreach (SceneObject child in root.Children)
        {
            if (FindChildByName(child, name) is { } found)
                return found;
        }
        return null;
    }

    public virtual void onSkillEnd()
    {
        aniControl.OrNull()?.stopSkill();
        isSkilling = false;
    }

    /// <summary>The name of the model's child that is its look at a level, counted from 1.</summary>
    protected static string LookName(int level) => $"level{level}";

    protected void Bind(CharacterControl? character) =>
        charactorCtrl = character.OrNull() ?? PlayerControl.Instance;

    protected bool IsOwnCharacter(object? character) =>
        charactorCtrl != null && ReferenceEquals(character, charactorCtrl);

    /// <summary>Passes the character's speed on, and now and then draws a run variant.</summary>
    protected void UpdateRunning(int firstVariant, int lastVariant)
    {
        if (charactorCtrl == null || aniControl == null)
            return;

        aniControl.onSpeedChange((int)charactorCtrl.currentSpeed);
        sinceVariantDraw += Time.Delta;
        if (sinceVariantDraw < changeRunAniTime)
            return;

        sinceVariantDraw = 0;
        if (Chance.Range(0, 100) <= changeRunAniProb)
            aniControl.changeRunAni(Chance.Range(firstVariant, lastVariant + 1));
    }

    /// <summary>Plays a turn, a take-off or a roll. Other types of event play nothing.</summary>
    protected void PlayMovement(AnimatorEventType type, int isTurnBack = 0)
    {
        if (isSkilling)
            return;

        switch (type)
        {
            case AnimatorEventType.Turn_Left:
                aniControl.playTurnLeft(isTurnBack);
                break;
            case AnimatorEventType.Turn_Right:
                aniControl.playTurnRight(isTurnBack);
                break;
            case AnimatorEventType.Jump:
                aniControl.playJump();
                break;
            case AnimatorEventType.HighJump:
                aniControl.playHighJump();
                break;
            case AnimatorEventType.Roll:
                aniControl.playRoll();
                break;
            case AnimatorEventType.Rise_To_Air:
                aniControl.playRiseToAir();
                break;
        }
    }

    protected void PlaySkillIfLaunchedBy(SkillLauncher launcher, int aniId)
    {
        if (SkillManager.Instance.OrNull()?.player.OrNull()?.skillControl.OrNull()?.skillLauncher != launcher)
            return;

        isSkilling = true;
        aniControl.playSkillAni(aniId);
    }
}
