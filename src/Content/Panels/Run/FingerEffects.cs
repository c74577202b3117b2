/*
 * Builds the light trail and the hit bursts and wires them to the two components that drive them.
 * Build puts both components on one holder and returns them as a pair for the caller to keep. They
 * share a single burst template and a single sound, so a change to either shows in both.
 */
using LaneRunner.Content.Effects;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The finger's light trail and hit bursts of the tutorial's shooting lessons, for the HUD.</summary>
public static class FingerEffects
{
    private const string HitSound = "hitMonster";

    public static (GameUI_FingerSlideLightEffect Slide, GameUI_FingerTouchEffect Touch) Build(
        CanvasRect parent,
        Gameui_ShootGuid guide
    )
    {
        CanvasRect holder = parent.Group("FingerEffects", 0, 0).Inside(Alignment.BottomLeft);
        // Burst is passed as the function that makes the template, and both components below
        // receive the result.
        SceneObject burst = SceneObject.BuildTemplate(Burst);

        var trail = new SceneObject("Trail", holder.Owner);
        trail.Add<CanvasRect>();
        TrailDrawer drawer = trail.Add(
            new TrailDrawer
            {
                Seconds = 0.25f,
                Look = new()
                {
                    StartWidth = 36,
                    EndWidth = 0,
                    StartColor = Color.Hex(0xFFF3A0),
                    EndColor = Color.Hex(0xFF9B3D).WithAlpha(0),
                },
            }
        );
        // Only the trail's object is switched off. The slide component sits on the holder, so it
        // stays active and keeps its reference to the drawer.
        trail.SetActive(false);

        CanvasRect spots = parent.Group("BurstSpots").Filling();
        (float X, float Y)[] places = [(-160, 180), (140, 240), (0, 60), (-90, -60), (170, -20)];
        // The index starts at zero, so the names run from Spot1 at (-160, 180) to Spot5 at (170,
        // -20), in the order of the places.
        SceneObject[] points =
        [
            .. places.Select((p, i) => spots.Group($"Spot{i + 1}", 0, 0).At(p.X, p.Y).Owner),
        ];

        var slide = holder.Owner.Add(
            new GameUI_FingerSlideLightEffect
            {
                SlideEffect = drawer,
                HitEffectTemplate = burst,
                HitEffectPosition = points,
                guid = guide,
                hitSoundName = HitSound,
            }
        );
        var touch = holder.Owner.Add(
            new GameUI_FingerTouchEffect { HitEffectTemplate = burst, hitSoundName = HitSound }
        );
        return (slide, touch);
    }

    private static SceneObject Burst()
    {
        var burst = new SceneObject("HitBurst");
        burst.Add<CanvasRect>();
        burst.Add(
            Particles.Burst(
                Particles.Star,
                14,
                30,
                420,
                0.45f,
                Color.Hex(0xFFE14D),
                Color.Hex(0xFF8A2A),
                Color.White
            )
        );
        return burst;
    }
}
