namespace LaneRunner.Engine.Animation;

/// <summary>Shows a flat jointed figure on a panel and plays its named animations, one at a time.</summary>
public sealed class Puppet : Script
{
    private const float BlendSeconds = 0.15f;

    /// <summary>After changing it, call <see cref="Reset"/>.</summary>
    public PuppetDesign? Design;

    /// <summary>What a reset starts. A name that the design lacks means its first animation.</summary>
    public string StartAnimation = "";

    [Cloned]
    private PuppetDesign? built;

    [Cloned]
    private ClipPlayer? player;

    private int passesReported;

    /// <summary>Raised with the animation's name at its end, and at the end of each pass of a loop.</summary>
    public event Action<string>? Ended;

    /// <summary>The animation that plays or has played through; empty before the first.</summary>
    public string Animation => player?.Current?.Name ?? "";

    public bool HasAnimation(string name) => Design?.Animations.Any(clip => clip.Name == name) ?? false;

    /// <summary>Makes the parts anew if the design has changed, and begins the start animation.</summary>
    public void Reset()
    {
        if (built != Design)
            Rebuild();
        if (player?.DefaultClip is not { } first)
            return;

        ClipState start = player.Find(StartAnimation) ?? player[first];
        Begin(start, start.Clip.Wrap == ClipWrap.Loop, 0f);
        player.Sample();
    }

    /// <summary>Starts an animation from its beginning; false, changing nothing, if there is none of that name.</summary>
    public bool Play(string name, bool loops)
    {
        if (built != Design)
            Reset();
        if (player?.Find(name) is not { } state)
            return false;

        Begin(state, loops, BlendSeconds);
        return true;
    }

    protected override void OnEnable()
    {
        if (Animation.Length == 0)
            Reset();
    }

    protected override void OnLateUpdate()
    {
        if (player?.Current is not { } state)
            return;

        int passes = (int)state.NormalizedTime;
        if (passes > passesReported && (passesReported == 0 || state.Wrap == ClipWrap.Loop))
        {
            passesReported = passes;
            Ended?.Invoke(state.Name);
        }
    }

    private void Begin(ClipState state, bool loops, float blendSeconds)
    {
        player!.CrossFade(state.Name, blendSeconds);
        (state.Time, state.Wrap) = (0f, loops ? ClipWrap.Loop : ClipWrap.ClampForever);
        passesReported = 0;
    }

    private void Rebuild()
    {
        player?.Owner.SetActive(false);
        player?.Owner.Destroy();
        (built, player) = (Design, null);
        if (Design is null)
            return;

        var parts = new SceneObject("Parts", Owner) { Layer = Owner.Layer };
        Design.Build(parts);
        player = parts.Add<ClipPlayer>().Add(Design.Animations);
    }
}
