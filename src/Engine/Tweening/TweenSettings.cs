namespace LaneRunner.Engine.Tweening;

/// <summary>Chained settings of a tween or sequence. Give them before nesting it or letting a frame pass.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        /// <summary>Eases by a curve, stretched to the duration. The tween ends wherever the curve does.</summary>
        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first loop.</summary>
        public T After(float seconds)
        {
            tween.Delay = MathF.Max(0f, seconds);
            return tween;
        }

        public T Looping(LoopStyle style = LoopStyle.Restart, int loops = Tween.Forever)
        {
            (tween.LoopStyle, tween.Loops) = (style, loops);
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Holds it back until <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T WhenStarted(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T AfterEachLoop(Action callback)
        {
            tween.Looped += callback;
            return tween;
        }

        public T WhenDone(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
