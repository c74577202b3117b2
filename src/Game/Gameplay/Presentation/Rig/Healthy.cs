namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The player's lives, and the blinking invincibility after a hit. It sits on a child of the player.</summary>
public sealed class Healthy : Script
{
    /// <summary>The invincibility after losing something that took a hit, such as a mount.</summary>
    public const float GraceSeconds = 1.5f;

    private const float ResurrectionSeconds = 3;
    private const float BlinkSeconds = 0.2f;
    private const int LifeWithoutInterface = 5;
    private const int ResurrectedLifeWithoutInterface = 3;

    /// <summary>Seconds of invincibility left.</summary>
    public float time;

    /// <summary>Whether the model blinks during this invincibility.</summary>
    public bool isFlash;

    /// <summary>The death has been declared, and no resurrection has undone it.</summary>
    public bool ifDie;
    public int editorLifeVal = 1;

    public static Healthy instance { get; private set; }

    /// <summary>The life count, never below 0.</summary>
    public int HealthyValue
    {
        get;
        set => field = Math.Max(value, 0);
    } = 3;

    /// <summary>What blinks.</summary>
    public List<Renderer>? renders { get; set; }
    public CharacterControl characterCtrl { get; set; }

    protected override void OnWake()
    {
        instance = this;
        FindCharacter();
    }

    protected override void OnUpdate()
    {
        if (time > 0)
            CountDownInvincibility();
        if (HealthyValue <= 0 && !ifDie)
            DeclareDeath();
    }

    /// <summary>Sets the life for a new rig. A value below 1 stands for the role's own life.</summary>
    public void Init(int value)
    {
        HealthyValue = value >= 1 ? value : RoleLife() ?? LifeWithoutInterface;
        RefreshRenderers();
        FindCharacter();
    }

    public void RefreshRenderers() => renders = Owner.GetAllInChildren<Renderer>(includeInactive: true);

    /// <summary>Takes a life and grants <paramref name="t"/> seconds of invincibility. False while invincible.</summary>
    public bool HasHit(float t)
    {
        if (time != 0)
            return false;

        time = t;
        HealthyValue--;
        WexoUIInterface.instance.OrNull()?.OnPlayerHurt(HealthyValue);
        return true;
    }

    public bool IsGod() => time > 0;

    /// <summary>Replaces whatever invincibility is left, even a longer one.</summary>
    public void SetInvincible(float time, bool _isFlash = true)
    {
        if (characterCtrl.character.isSnowing || characterCtrl.character.isSkillEquip)
            return;

        isFlash = _isFlash;
        this.time = time;
    }

    /// <summary>Ends the invincibility and shows the model.</summary>
    public void ResetFlash()
    {
        time = 0;
        isFlash = true;
        UpdateRenders(true);
    }

    /// <summary>Shows or hides the model and its mount.</summary>
    public void UpdateRenders(bool show)
    {
        if (renders == null)
            return;

        foreach (Renderer part in renders)
            part.OrNull()?.IsEnabled = show;
        characterCtrl.shipsContrl.UpdateRenders(show);
    }

    /// <summary>Whether the model is visible in this frame of an invincibility.</summary>
    public bool showMod() => !isFlash || Scalar.PingPong(Time.Now, BlinkSeconds) > BlinkSeconds / 2;

    /// <summary>Revives the player. A life below 1 stands for the role's own.</summary>
    public void Resurrection(int lifeVal = 0)
    {
        ifDie = false;
        if (RoleLife() is { } roleLife)
        {
            HealthyValue = lifeVal >= 1 ? lifeVal : roleLife;
            GameRunUI.instance.OrNull()?.Owner.Send("Refresh");
        }
        else
        {
            HealthyValue = ResurrectedLifeWithoutInterface;
        }
        time = ResurrectionSeconds;
    }

    /// <summary>Kills the player, invincible or not. The death is declared in the next update.</summary>
    public void SetDead(DeathType deathType)
    {
        characterCtrl.deathType = deathType;
        HealthyValue = 0;
        HasHit(0);
    }

    public void EditorSetLife() => HealthyValue = editorLifeVal;

    /// <summary>Null in a run without the interface.</summary>
    private static int? RoleLife() =>
        WexoUIInterface.instance.OrNull()?.GetRoleLevel(GameDataManager.getVali(G_DataType.Role_Id));

    private void FindCharacter()
    {
        if (characterCtrl == null && Owner.Parent?.Get<PlayerControl>() is { } player)
            characterCtrl = player;
    }

    private void CountDownInvincibility()
    {
        time -= Time.Delta;
        if (time <= 0)
            ResetFlash();
        else if (HealthyValue >= 1)
            UpdateRenders(showMod());
    }

    private void DeclareDeath()
    {
        Master.GameState = GameState.Die;
        Master.pauseState = PauseState.None;
        Master.prePauseState = PauseState.None;
        GameEventDispatcher.dispatcherEvent(this, new CharacterDieEvent());
        ifDie = true;
    }
}
