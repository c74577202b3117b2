using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>Gives an element one of the game's interface animations. They stand still at a time scale of 0.</summary>
public static class Motions
{
    extension<T>(T element)
        where T : Component
    {
        /// <summary>Grows into its place each time it is shown. Place it first.</summary>
        public T PoppingIn(float fromScale = 0.7f, float delay = 0)
        {
            Vector3 place = element.Owner.LocalPosition;
            element.Owner.Add(
                new WexoPopUpAnimation
                {
                    startScale = Vector3.One * fromScale,
                    startPos = place,
                    endPos = place,
                    speed = 2.5f,
                    accelerata = 4,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Swells and shrinks, as a screen's main action does.</summary>
        public T Breathing()
        {
            element.Owner.Add(
                new ButtonBreathEffect
                {
                    InDuration = 0.7f,
                    OutDuration = 0.7f,
                    minScale = 0.95f,
                }
            );
            return element;
        }

        public T Spinning(float seconds)
        {
            element.Owner.Add(new DoPicRotatioin { rotationDuration = seconds });
            return element;
        }
    }

    /// <summary>A tapping hand, whose fingertip is the middle of the holder that is returned.</summary>
    public static CanvasRect Finger(this Component parent)
    {
        CanvasRect tip = parent.Group("Finger", 0, 0);
        tip.Icon("finger_1", 96).At(10, -38).Owner.Add(new ImageSpriteAnimation { m_fps = 3 });
        return tip;
    }
}
