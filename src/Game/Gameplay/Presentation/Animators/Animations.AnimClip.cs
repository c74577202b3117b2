namespace LaneRunner.Game.Gameplay.Presentation;

public sealed partial class Animations
{
    /// <summary>One clip of a group, and what happens once it has run past its end.</summary>
    public sealed class AnimClip
    {
        /// <summary>A label for the designer.</summary>
        public string? Name;
        public Clip? clip;
        public float speed = 1f;
        public ClipWrap wrapMode = ClipWrap.ClampForever;

        /// <summary>Go back to the first idle.</summary>
        public bool ifNor;

        /// <summary>Its normalized time, as read in this frame.</summary>
        public float norTime;

        /// <summary>Remove the object.</summary>
        public bool ifDestroy;
    }
}
