using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Pickups;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Enemies;

/// <summary>What every enemy template shares: the foe's model, its trigger, its bullet receiver and its effects.</summary>
internal static class EnemyKit
{
    /// <summary>How long a dead enemy takes to fade out.</summary>
    private const float FadeSeconds = 0.5f;

    /// <summary>Wraps a foe's model in an enemy of the kind <typeparamref name="T"/>.</summary>
    public static T Enemy<T>(string name, SceneObject model, Vector3 size)
        where T : EnemyBase, new()
    {
        var root = new SceneObject(name) { Layer = Layers.Enemy };
        model.SetParent(root, keepWorldPose: false);
        ClipPlayer clips = model.Child("Model").Require<ClipPlayer>();
        var enemy = new T
        {
            ani = clips,
            standClip = [clips.Find(FoeFigure.Idle)?.Clip],
            runClip = clips.Find(FoeFigure.Run)?.Clip,
            moveClip = clips.Find(FoeFigure.Move)?.Clip,
            attackClip = clips.Find(FoeFigure.Attack)?.Clip,
            hurtClip = [clips.Find(FoeFigure.Hurt)?.Clip],
            deadClip = [clips.Find(FoeFigure.Die)?.Clip],
            hurtEffect = Effect(Bursts.HitStars(), root, Vector3.Up * size.Y),
            deadEffect = Effect(Bursts.Pulp(), root, Vector3.Up * size.Y * 0.5f),
            hurtSound = "Hit",
            deadSound = "Splat",
            attackDistance = 2,
            attackKeyFrame = new AnimationKeyFrame { keyFrame = 1, totalFrame = 2 },
            dropList =
            [
                new EnemyBaseDropVO
                {
                    dropTagID = 0,
                    dropID = PickupCatalog.Coin,
                    minCount = 2,
                    maxCount = 3,
                },
            ],
        };
        enemy.hurtAttribute.hurtRenderer = model.GetInChildren<Renderer>();
        enemy.hurtAttribute.loop = 2;
        enemy.hurtAttribute.interval = 0.08f;
        enemy.deadAttribute = [Fade(model)];
        root.Add(enemy);
        enemy.selfCollider = root.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Center = Vector3.Up * size.Y / 2,
                Size = size,
            }
        );
        Receiver(root).hitEvent.Bind(enemy.OnHurt);
        return enemy;
    }

    /// <summary>A red bar in a dark frame, <paramref name="height"/> over the object, with the level beside it.</summary>
    public static UISliderBlood LifeBar(SceneObject over, float height, float width, float labelSize)
    {
        float thickness = labelSize * 0.68f;
        var bar = new SceneObject("LifeBar", over) { LocalPosition = Vector3.Up * height };
        Box(width + 0.3f, thickness * 1.6f, 0.12f, bevel: 0.1f).Paint(Palette.Ink).ToObject("Frame", bar);
        var fill = new SceneObject("Fill", bar) { LocalPosition = new Vector3(-width / 2, 0, 0.08f) };
        Box(width, thickness, 0.06f, bevel: 0.05f)
            .Paint(Palette.Crimson, Palette.Red)
            .At(width / 2, 0, 0)
            .Glowing()
            .ToObject("Red", fill);
        var level = new SceneObject("Level", bar)
        {
            LocalPosition = new Vector3(-width / 2 - labelSize * 1.8f, 0, 0.1f),
        };
        return bar.Add(
            new UISliderBlood
            {
                m_transformScale = fill,
                m_textLevel = level.Add(
                    new WorldLabel
                    {
                        FontSize = labelSize,
                        FacesCamera = true,
                        Color = Palette.Gold,
                        Outline = new TextOutline(Palette.Ink, labelSize * 0.12f),
                    }
                ),
            }
        );
    }

    /// <summary>A kind-1 receiver: bullets seek it out and hurt it.</summary>
    public static BulletReceiver Receiver(SceneObject root) =>
        root.Add(new BulletReceiver { bulletReceiverOwner = BulletReceiverOwner.玩家可攻击物体 });

    /// <summary>
    /// What a dead enemy leaves: the models under an object, gone at the end of the death. Our foes are made of
    /// many parts in their own colours, which one fading material would paint over, so they vanish in a burst.
    /// </summary>
    public static EnemyDeadAttribute Fade(SceneObject under) =>
        new() { deadTrans = under, duration = FadeSeconds };

    /// <summary>An effect under the enemy that plays only when the enemy plays it.</summary>
    public static SceneObject Effect(SceneObject effect, SceneObject parent, Vector3 at)
    {
        effect.SetParent(parent, keepWorldPose: false);
        effect.LocalPosition = at;
        foreach (ParticleEmitter particles in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            particles.PlaysOnEnable = false;
        return effect;
    }
}
