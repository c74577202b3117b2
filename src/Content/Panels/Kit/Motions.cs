using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>
/// Gives an element one of the game's interface animations. They stand still at a time scale of 0. Those that bring
/// an element in start each time it is shown, and read its place as they are added: place it first.
/// </summary>
public static class Motions
{
    /// <summary>How long one ring of a <see cref="Ripple"/> takes to spread and fade.</summary>
    public const float RippleSeconds = 1.4f;

    private const float FullTurn = 360;

    /// <summary>An orbit that outlasts any visit to a screen, at a few turns a second.</summary>
    private const float EndlessDegrees = 1e7f;

    extension<T>(T element)
        where T : Component
    {
        /// <summary>Grows into its place each time it is shown.</summary>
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

        /// <summary>Springs in from small, overshoots and settles, as a prize does.</summary>
        public T BouncingIn(float fromScale = 0.3f, float delay = 0)
        {
            element.Owner.Add(
                new WexoScaleBoundAnima
                {
                    startScale = Vector3.One * fromScale,
                    endScale = Vector3.One,
                    startSpeed = 0.04f,
                    accelerate = 0.12f,
                    boundLimitRate = 1000,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Grows evenly from nothing to its size, as a heading that opens a screen.</summary>
        public T GrowingIn(float delay = 0)
        {
            element.Owner.Add(
                new WexoScaleAnima
                {
                    startScale = new Vector3(0, 0, 1),
                    endScale = Vector3.One,
                    startSpeed = 0.02f,
                    accelerate = 0.09f,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Drops from above into its place and bounces there before it settles, as a hanging sign.</summary>
        public T DroppingIn(float height = 320, float delay = 0)
        {
            Vector3 place = element.Owner.LocalPosition;
            element.Owner.Add(
                new WexoSlideBoundAnima
                {
                    startPos = place + Vector3.Up * height,
                    endPos = place,
                    startSpeed = 200,
                    accelerate = 5000,
                    boundIntro = true,
                    // Each bounce rises a fifth of the fall before it, which reads as a bounce.
                    boundFactory = -0.45f,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Slides into its place from an offset, speeding up on the way.</summary>
        public T SlidingIn(Vector2 from, float delay = 0)
        {
            Vector3 place = element.Owner.LocalPosition;
            element.Owner.Add(
                new WexoSlideAnima2
                {
                    startPos = place + new Vector3(from.X, from.Y, 0),
                    endPos = place,
                    startSpeed = 500,
                    accelerate = 6000,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Glides into its place from an offset by an even share of the way each step, easing off.</summary>
        public T GlidingIn(Vector2 from, float delay = 0)
        {
            Vector3 place = element.Owner.LocalPosition;
            element.Owner.Add(
                new WexoSlideAnima
                {
                    startPos = place + new Vector3(from.X, from.Y, 0),
                    endPos = place,
                    startSpeed = 14,
                    accelerate = 0.02f,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Flies in from an offset, growing on the way, as a card dealt onto the table.</summary>
        public T FlyingIn(Vector2 from, float fromScale, float turns = 0, float delay = 0)
        {
            Vector3 place = element.Owner.LocalPosition;
            WexoSlideScaleAnima flight =
                turns == 0
                    ? new WexoSlideScaleAnima()
                    : new WexoSlideScaleRotAnima
                    {
                        rotaTotal = turns * FullTurn,
                        rotaDiect = Vector3.Forward,
                    };
            flight.startPos = place + new Vector3(from.X, from.Y, 0);
            flight.endPos = place;
            flight.startScale = new Vector3(fromScale, fromScale, 1);
            flight.endScale = Vector3.One;
            flight.startSpeed = 700;
            flight.accelerate = 1500;
            flight.timeToShow = delay;
            flight.startOnEnable = true;
            flight.disableAfterOutro = false;
            element.Owner.Add(flight);
            return element;
        }

        /// <summary>A line that slides in from an offset as it fades in, slowing to a stop in its place.</summary>
        public T TextSlidingIn(Vector2 from, float seconds = 0.5f, float delay = 0)
        {
            Vector3 place = element.Owner.LocalPosition;
            element.Owner.Add(
                new WexoTextSlideIn
                {
                    startPos = place + new Vector3(from.X, from.Y, 0),
                    endPos = place,
                    mSlideMode = WexoTextSlideIn.SLIDEMODE.DISTANCE,
                    timeCount = seconds,
                    // Twice the mean speed at the start, so that an even slowing stops it at its place.
                    startSpeed = 2 * from.Length / seconds,
                    timeToStart = delay,
                    startOnEnable = true,
                }
            );
            return element;
        }

        /// <summary>Tips over to an angle as it is shown, anticlockwise, or clockwise below zero.</summary>
        public T TippingOver(float degrees, float delay = 0)
        {
            element.Owner.Add(
                new WexoRotateAnima
                {
                    rotateAngle = MathF.Abs(degrees),
                    direct = Vector3.Forward * MathF.Sign(degrees),
                    startSpeed = 20,
                    accelerate = 160,
                    timeToShow = delay,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Wiggles now and then to be noticed: of several such buttons on show, the newest alone.</summary>
        public T Wiggling(float pauseSeconds = 3.5f)
        {
            element.Owner.Add(
                new TweenButton
                {
                    isStart = false,
                    isLoop = true,
                    LoopAniDelay = pauseSeconds,
                }
            );
            return element;
        }

        /// <summary>Springs up from nothing each time it is shown, as a button that has just become of use.</summary>
        public T SpringingUp(float delay = 0)
        {
            element.Owner.Add(new TweenButton { StartAniDelay = delay });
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

        /// <summary>Fades down and up again for as long as it is shown, as a hint that waits for a tap.</summary>
        public T Glimmering(float faintest = 0.35f, float perSecond = 1.3f)
        {
            element.Owner.Add(
                new WexoAlphaAnima
                {
                    startAlpha = faintest,
                    endAlpha = 1,
                    startSpeed = perSecond,
                    revert = true,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Blinks a few times when it is shown, and then stays.</summary>
        public T Blinking(int times = 3, float delay = 0)
        {
            element.Owner.Add(
                new WexoFlickerAnima
                {
                    startAlpha = 0.15f,
                    endAlpha = 1,
                    startSpeed = 5,
                    times = times,
                    timeToShow = delay,
                    startOnEnable = true,
                }
            );
            return element;
        }

        public T Spinning(float seconds)
        {
            element.Owner.Add(new DoPicRotatioin { rotationDuration = seconds });
            return element;
        }

        /// <summary>Turns on and on at that many degrees a second; below zero, clockwise.</summary>
        public T Turning(float degreesPerSecond)
        {
            element.Owner.Add(new WexoRotateGUI { Speed = degreesPerSecond });
            return element;
        }

        /// <summary>Rocks to either side at an even pace, as a lantern on a string.</summary>
        public T Swinging(float degrees = 8, float degreesPerSecond = 24)
        {
            element.Owner.Add(
                new WexoRotateRevertAnima
                {
                    startAngle = -degrees,
                    endAngle = degrees,
                    loop = true,
                    startSpeed = degreesPerSecond,
                    accelerate = 0,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Jiggles quickly a few times, rests, and jiggles again, as a box with a prize inside.</summary>
        public T Jiggling(float degrees = 10, int swings = 5, float restSeconds = 1.6f)
        {
            element.Owner.Add(
                new WexoShakeAnima
                {
                    minAngle = -degrees,
                    maxAngle = degrees,
                    direction = Vector3.Forward,
                    startSpeed = 220,
                    timeBeteenTimes = swings,
                    timeBetween = restSeconds,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }

        /// <summary>Circles a point of its parent, starting at an angle, anticlockwise.</summary>
        public T Orbiting(Vector2 centre, float radius, float degreesPerSecond, float startAngle = 0)
        {
            element.Owner.Add(
                new WexoRoundAnima
                {
                    origon = centre,
                    radio = radius,
                    minRadio = radius,
                    maxRadio = radius,
                    radioAccelerate = 0,
                    rotateSpeed = degreesPerSecond,
                    startAngle = startAngle,
                    angleCount = EndlessDegrees,
                    isClockwise = false,
                    startOnEnable = true,
                    disableAfterOutro = false,
                }
            );
            return element;
        }
    }

    /// <summary>
    /// A ring that spreads from a spot and fades, again and again, to draw the eye to what stands on it. Flattened
    /// (<paramref name="height"/> below <paramref name="size"/>), it lies on the ground, as a ring on water.
    /// </summary>
    public static Image Ripple(
        this Component parent,
        float size,
        Color tint,
        float delay = 0,
        float? height = null
    )
    {
        Image ring = parent.Picture(Art.Frame("ring"), size, height ?? size).Named("Ripple").Tinted(tint);
        ring.CatchesPointer = false;
        ring.Owner.Add(
            new ScaleFadeEffect
            {
                ScaleToValue = 1.5f,
                Duration = RippleSeconds,
                ScaleEase = Ease.OutQuad,
                FadeEase = Ease.InQuad,
                Delay = delay,
            }
        );
        return ring;
    }

    /// <summary>A tapping hand, whose fingertip is the middle of the holder that is returned.</summary>
    public static CanvasRect Finger(this Component parent)
    {
        CanvasRect tip = parent.Group("Finger", 0, 0);
        tip.Icon("finger_1", 96).At(10, -38).Owner.Add(new ImageSpriteAnimation { m_fps = 3 });
        return tip;
    }
}
