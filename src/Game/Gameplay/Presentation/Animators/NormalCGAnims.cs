/*
 * Plays up to two clips in turn and then destroys its object. OnStart applies each clip's speed
 * and wrap mode, and OnLateUpdate treats PlayID as the current stage: 1 fades in the first clip
 * and becomes 2 once that clip has run past its end.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A cut-scene of two clips, after which its object goes.</summary>
public sealed class NormalCGAnims : Script
{
    private const float FirstFade = 0.4f;
    private const float SecondFade = 0.2f;

    public CGAnims2 CGAnim = new();

    /// <summary>1 plays both clips, 2 only the second, anything else nothing.</summary>
    public int PlayID;
    public ClipPlayer? Self;

    protected override void OnStart()
    {
        Self = Require<ClipPlayer>();
        AnimSet();
    }

    protected override void OnLateUpdate()
    {
        if (Self == null)
            return;

        if (PlayID == 1 && CGAnim.CG1 is { } first)
        {
            Self.CrossFade(first, FirstFade);
            // The time must go beyond 1; a clip whose time stopped at exactly 1 would hold the
            // cut-scene at this stage.
            if (Self[first].NormalizedTime > 1f)
                PlayID = 2;
        }
        // Not an else: the second clip starts fading in during the same update in which the first
        // ends.
        if (PlayID == 2 && CGAnim.CG2 is { } second)
        {
            Self.CrossFade(second, SecondFade);
            if (Self[second].NormalizedTime > 1f)
                Owner.Destroy();
        }
    }

    public void AnimSet()
    {
        if (Self == null)
            return;

        if (CGAnim.CG1 is { } first)
            CGAnim.CG1Value.ApplyTo(Self[first]);
        if (CGAnim.CG2 is { } second)
            CGAnim.CG2Value.ApplyTo(Self[second]);
    }

    /// <summary>The two clips and how each plays.</summary>
    public sealed class CGAnims2
    {
        public Clip? CG1;
        public animValue CG1Value = new();
        public Clip? CG2;
        public animValue CG2Value = new();
    }
}
