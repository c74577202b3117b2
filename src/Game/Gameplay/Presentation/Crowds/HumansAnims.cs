/*
 * Runs a small state machine each frame: HumansState picks the mode, and the mode keeps its
 * progress in CGID, PlayID or RideAnimID. Each mode cross-fades to the clip its number names, then
 * reads that clip's normalized time, where 1 is one full pass, to choose the next number. OnStart
 * must run first, because it finds the clip player and applies the clip settings. In a run, a
 * finished death clip hides the figure and stops further clip choices.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Drives a figure of the crowd, such as the rower, through a cut-scene, the clips of a run (idles from 1, a jump
/// 11, a duck 12, a coin grab 21, hits 31 and 32, death 41) and the clips of a ride.
/// </summary>
public sealed partial class HumansAnims : Script
{
    private const int FirstIdle = 1;
    private const int LastIdle = 4;
    private const int Duck = 12;
    private const int Death = 41;
    private const float QuickFade = 0.01f;

    /// <summary>Loops of the ride's idle before one of its other clips.</summary>
    private const float RideIdleLoops = 2f;

    public ClipPlayer? Self;
    public humansState HumansState;
    /// <summary>
    /// Setting this requests a clip: GameMode reads it every frame until HasDie is set, and
    /// overwrites it when clips finish.
    /// </summary>
    public int PlayID;
    public allanims Anim = new();
    public CGAnims CGAnim = new();
    public RideAnims RideAnim = new();

    /// <summary>Loops of the first idle before another idle is drawn.</summary>
    public float Idle_01Time = 2f;
    /// <summary>
    /// Set when GameMode sees the death clip finish, and not cleared by this class; while true, no
    /// run clip is started.
    /// </summary>
    public bool HasDie;

    /// <summary>0 while the cut-scene's clip plays, 1 once its idle follows.</summary>
    public int CGID;

    /// <summary>0 the ride's idle, 1 and 2 its other clips.</summary>
    public int RideAnimID;

    protected override void OnStart()
    {
        Self = Require<ClipPlayer>();
        foreach ((Clip? clip, animValue value) in Anim.All.Concat(CGAnim.All).Concat(RideAnim.All))
        {
            if (clip is not null)
                value.ApplyTo(Self[clip]);
        }
    }

    protected override void OnUpdate()
    {
        switch (HumansState)
        {
            case humansState.CG:
                CGMode();
                break;
            case humansState.Game:
                GameMode();
                break;
            case humansState.RideShark:
                RideSharkMode();
                break;
        }
    }

    public void CGMode()
    {
        if (Self == null)
            return;

        if (CGID == 0 && CGAnim.CG is { } cut)
            Self.CrossFade(cut, QuickFade);
        if (CGAnim.CGIdle is not { } idle)
            return;

        // Checked before the idle's turn, so the idle starts in the same frame that the cut-scene
        // clip passes its end.
        if (CGAnim.CG is { } played && Self[played].NormalizedTime > 1f)
            CGID = 1;
        if (CGID == 1)
            Self.CrossFade(idle, QuickFade);
    }

    public void GameMode()
    {
        if (Self == null)
            return;

        if (!HasDie)
        {
            // An unknown number or an empty slot gives a null clip, so the pattern fails and
            // whatever is playing carries on.
            if (ClipOf(PlayID) is ({ } clip, float fade))
                Self.CrossFade(clip, fade);
            ReturnFromFinished(Self);
            // With Idle_01Time at 2, a normalized time of 2.1 draws from idles 2 to 4, leaving out
            // the first so that the figure changes pose.
            if (PlayID == FirstIdle && Anim.Idle_01 is { } first && Self[first].NormalizedTime > Idle_01Time)
                PlayID = Chance.Range(2, LastIdle + 1);
        }
        // Stands outside the HasDie check, and relies on FallDead's rewind to keep it from firing
        // again next frame.
        if (Anim.Die is { } death && Self[death].NormalizedTime > 1f)
        {
            FallDead(death);
            HasDie = true;
        }
    }

    public void RideSharkMode()
    {
        if (Self == null || RideAnim.RideIdle is not { } idle)
            return;

        if (RideAnimID == 0)
        {
            Self.CrossFade(idle, QuickFade);
            if (Self[idle].NormalizedTime > RideIdleLoops)
                RideAnimID = Chance.Range(1, 3);
        }
        // Reads RideAnimID after the draw above, so a newly drawn clip begins fading in during the
        // same call.
        Clip? other = RideAnimID switch
        {
            1 => RideAnim.Ride02,
            2 => RideAnim.Ride03,
            _ => null,
        };
        if (other is null)
            return;

        Self.CrossFade(other, QuickFade);
        if (Self[other].NormalizedTime > 1f)
            RideAnimID = 0;
    }

    public void OverMode() { }

    /// <summary>
    /// Ends a death at once if one is under way, without waiting for its clip, and leaves HasDie as
    /// it was.
    /// </summary>
    public void CheckState()
    {
        if (Anim.Die is { } death && PlayID == Death)
            FallDead(death);
    }

    private void FallDead(Clip death)
    {
        Owner.SetActive(false);
        // The rewind brings the time back under 1, so a figure shown again is not taken for one
        // that has just died.
        Self![death].NormalizedTime = 0f;
        PlayID = FirstIdle;
    }

    private (Clip? Clip, float Fade) ClipOf(int id) =>
        id switch
        {
            1 => (Anim.Idle_01, 0.4f),
            2 => (Anim.Idle_02, 0.2f),
            3 => (Anim.Idle_03, 0.2f),
            4 => (Anim.Idle_04, 0.2f),
            11 => (Anim.Jump, 0.1f),
            12 => (Anim.Down, 0.1f),
            21 => (Anim.GetMoney, 0.2f),
            31 => (Anim.Beaten_01, QuickFade),
            32 => (Anim.Beaten_02, QuickFade),
            41 => (Anim.Die, QuickFade),
            _ => (null, 0f),
        };

    /// <summary>
    /// Looks at each clip's own time, whatever PlayID is. Later checks override earlier ones, so a
    /// finished jump, grab or hit wins over a random idle. Death is left to GameMode.
    /// </summary>
    private void ReturnFromFinished(ClipPlayer player)
    {
        bool Finished(Clip? clip) => clip is not null && player[clip].NormalizedTime > 1f;

        if (Finished(Anim.Idle_02) || Finished(Anim.Idle_03) || Finished(Anim.Idle_04))
            PlayID = Chance.Range(FirstIdle, LastIdle + 1);
        // The duck repeats for as long as the player is still rolling; with no player, an idle is
        // drawn.
        if (Finished(Anim.Down))
            PlayID =
                PlayerControl.Instance.OrNull()?.character.isRoll == true
                    ? Duck
                    : Chance.Range(FirstIdle, LastIdle + 1);
        if (
            Finished(Anim.Jump)
            || Finished(Anim.GetMoney)
            || Finished(Anim.Beaten_01)
            || Finished(Anim.Beaten_02)
        )
            PlayID = FirstIdle;
    }
}
