namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Plain clip playback by name, for props, crowds and actors that have no state machine.</summary>
public static class AnimationExpend
{
    /// <summary>Stops what plays, then plays the clip, at once or by a fade, and sets the player's wrap mode.</summary>
    public static void PlayAnimation(this ClipPlayer anim, string name, bool loop, bool isCrossFade = false)
    {
        if (anim.IsAnyPlaying)
            anim.Stop();
        if (isCrossFade)
            anim.CrossFade(name);
        else
            anim.Play(name);
        anim.Wrap = loop ? ClipWrap.Loop : ClipWrap.Once;
    }

    /// <summary>Plays the clip if the player has it, and answers whether it has.</summary>
    public static bool SafePlayAnim(
        this ClipPlayer anim,
        string clipName,
        bool isLoop,
        bool isCrossFade = false
    )
    {
        if (!anim.HasClip(clipName))
            return false;

        anim.PlayAnimation(clipName, isLoop, isCrossFade);
        return true;
    }

    /// <summary>The first clip, in the player's order, that plays; empty while none does.</summary>
    public static string GetCurrentClipName(this ClipPlayer anim) =>
        anim.States.FirstOrDefault(state => state.IsPlaying)?.Clip.Name ?? "";

    /// <summary>Seconds; 0 for a clip that the player lacks.</summary>
    public static float GetLength(this ClipPlayer anim, string clipName) => anim.Find(clipName)?.Length ?? 0f;

    /// <summary>
    /// Plays a clip once from its start, holds it at another speed for a while once it has played a share of
    /// its length, and calls back when it would have ended.
    /// </summary>
    public static IEnumerator<Wait> PlayPause(
        this ClipPlayer anim,
        string clipName,
        float percent,
        float pauseDuration,
        float speed,
        Action? onComplete
    )
    {
        float length = anim.GetLength(clipName);
        ClipState state = anim[clipName];
        (state.NormalizedTime, state.Speed) = (0f, 1f);
        anim.Play(clipName);
        anim.Wrap = ClipWrap.Once;

        yield return Wait.Seconds(percent * length);
        state.Speed = speed;
        yield return Wait.Seconds(pauseDuration);
        state.Speed = 1f;
        yield return Wait.Seconds(MathF.Max(float.Epsilon, (1f - percent) * length - speed * pauseDuration));
        onComplete?.Invoke();
    }
}
