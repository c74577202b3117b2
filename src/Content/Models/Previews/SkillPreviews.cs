using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Panels.Characters;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Models.Previews;

/// <summary>
/// The skill previews, "SkillPreview_" and the owner's item id: the hero beside the pet or weapon whose skill it is,
/// in the saddle of the mount whose skill it is, or alone for its own skill, acting out a short loop on the hero's
/// animator.
/// </summary>
public static class SkillPreviews
{
    private const float Width = 600;
    private const float Height = 480;

    /// <summary>The longest side of a weapon beside the hero, as big as a pet there, so that it reads at a glance.</summary>
    private const float WeaponLength = 200;

    /// <summary>A weapon points along +z: turned to show its side, the muzzle to the right and a little forward.</summary>
    private const float WeaponYaw = 115;
    private const float WeaponTilt = -15;

    /// <summary>The views' heights: the hero's and a pet's or mount's, standing on the window's stage.</summary>
    private const float RoleHeight = 340;
    private const float CompanionHeight = 250;

    /// <summary>A mount with the hero in its saddle: the pair stands in the middle, as tall as the hero alone.</summary>
    private const float RiddenWidth = 440;
    private const float RiddenHeight = RoleHeight + 40;
    private const float CycleSeconds = 6;

    /// <summary>When a mount and its rider jump together, and when the mount stops under it.</summary>
    private const float MountJumpSeconds = 3;
    private const float MountStopSeconds = 4.5f;
    private const float PulseSeconds = 0.02f;
    private const int FirstSkilledRole = 101;
    private const int LastRole = 105;
    private static readonly int PetCount = CompanionModels.Pets.Length;
    private static readonly int MountCount = CompanionModels.Mounts.Length;

    public static void Register(ResourceCatalog resources)
    {
        for (int role = FirstSkilledRole; role <= LastRole; role++)
        {
            int id = role;
            resources.Add(Path(id), () =>
                Preview(id, roleId: id, companion: null, HeroLoop(id - FirstSkilledRole))
            );
        }
        for (int index = 0; index < PetCount; index++)
        {
            int id = (int)ItemIDCustom.Pet1 + index;
            (float, parmType, string, string)[] heroLoop = PetLoop(index);
            resources.Add(Path(id), () =>
                Preview(id, roleId: -1, PetView, heroLoop, CompanionLoop(jumpAt: 1.3f, touchAt: 5))
            );
        }
        for (int index = 0; index < MountCount; index++)
        {
            int id = (int)ItemIDCustom.Rider_Start + index;
            (float, parmType, string, string)[] heroLoop = MountLoop(index);
            resources.Add(Path(id), () => Ridden(id, heroLoop));
        }
        foreach ((int index, Func<Shape> model) in WeaponModels.Looks.Index())
        {
            int id = (int)ItemIDCustom.WeaponStart + index;
            resources.Add(Path(id), () =>
                Preview(id, roleId: -1, root => Companion(root, model()), WeaponLoop(index))
            );
        }
    }

    public static string Path(int itemId) => SkillPreviewManager.TemplatePrefix + NumberText.Of(itemId);

    /// <summary>The mount's preview, with the hero seated on it once both models are built.</summary>
    private static SceneObject Ridden(int itemId, (float, parmType, string, string)[] heroLoop)
    {
        SceneObject root = Preview(
            itemId,
            roleId: -1,
            MountView,
            heroLoop,
            CompanionLoop(jumpAt: MountJumpSeconds, touchAt: 5),
            glowX: 0
        );
        var control = root.Require<SkillPreviewControl>();
        root.Add(
            new PreviewSaddle
            {
                preview = control,
                role = control.roleModel!,
                mount = control.otherModel!,
            }
        );
        return root;
    }

    /// <param name="companion">Adds what owns the skill, beside the hero; null for the hero's own skill.</param>
    /// <param name="companionLoop">The timeline of the owner's model, when it is one with an animator.</param>
    /// <param name="glowX">Where the skill's glow swells, beside the hero: behind the owner.</param>
    private static SceneObject Preview(
        int itemId,
        int roleId,
        Func<SceneObject, SceneObject>? companion,
        (float, parmType, string, string)[] loop,
        (float, parmType, string, string)[]? companionLoop = null,
        float glowX = 150
    )
    {
        var root = new SceneObject(Path(itemId)) { Layer = Layer.UI };
        root.Add(new CanvasRect { Size = new Vector2(Width, Height) });

        float roleX = companion is null ? 0 : -95;
        var roleView = new SceneObject("Role", root) { Layer = Layer.UI };
        roleView.Add(new CanvasRect { Size = new Vector2(300, RoleHeight) }).AnchoredPosition = new Vector2(
            roleX,
            SkillPreviewWindow.FeetY + RoleHeight / 2
        );
        UIModelHelper role = roleView.Add(
            new UIModelHelper
            {
                rolePos = new PosInfo { rotate = new Vector3(0, companion is null ? 10 : 25, 0) },
            }
        );

        SceneObject? companionView = companion?.Invoke(root);
        Sparkles(root, companion is null ? 0 : glowX);

        root.Add(
            new SkillPreviewControl
            {
                roleModel = role,
                otherModel = companionLoop is null ? null : companionView?.Get<UIModelHelper>(),
                roleID = roleId,
                otherID = itemId,
                resetTime = CycleSeconds,
                datas =
                [
                    .. Timeline(roleView, loop),
                    .. companionView is null || companionLoop is null
                        ? []
                        : Timeline(companionView, companionLoop),
                ],
            }
        );
        return root;
    }

    private static IEnumerable<SkillPreviewControlData> Timeline(
        SceneObject target,
        (float, parmType, string, string)[] steps
    ) =>
        steps.Select(step => new SkillPreviewControlData
        {
            time = step.Item1,
            target = target,
            tparm = step.Item2,
            parmName = step.Item3,
            parmValue = step.Item4,
        });

    /// <summary>The pet's own animated model, which runs and jumps beside the hero.</summary>
    private static SceneObject PetView(SceneObject root)
    {
        var view = new SceneObject("Companion", root) { Layer = Layer.UI };
        view.Add(new CanvasRect { Size = new Vector2(CompanionHeight, CompanionHeight) }).AnchoredPosition =
            new Vector2(115, SkillPreviewWindow.FeetY + CompanionHeight / 2);
        view.Add(new UIModelHelper { petPos = new PosInfo { rotate = new Vector3(0, 30, 0) } });
        return view;
    }

    /// <summary>The mount's own animated model, in a view wide and tall enough for it with the hero on its back.</summary>
    private static SceneObject MountView(SceneObject root)
    {
        var view = new SceneObject("Companion", root) { Layer = Layer.UI };
        view.Add(new CanvasRect { Size = new Vector2(RiddenWidth, RiddenHeight) }).AnchoredPosition =
            new Vector2(0, SkillPreviewWindow.FeetY + RiddenHeight / 2);
        view.Add(new UIModelHelper { riderPos = new PosInfo { rotate = new Vector3(0, 65, 0) } });
        return view;
    }

    /// <summary>A still model that bobs on its own, for what has no animator: a weapon, shown large and side on.</summary>
    private static SceneObject Companion(SceneObject root, Shape shape)
    {
        var stand = new SceneObject("Companion", root) { Layer = Layer.UI };
        stand.Add(new CanvasRect { Size = new Vector2(220, 220) }).AnchoredPosition = new Vector2(135, -50);
        var bob = new SceneObject("Bob", stand) { Layer = Layer.UI };
        Shape side = shape.Turned(0, WeaponYaw, WeaponTilt);
        Vector3 size = side.Bounds.Size;
        // Not darkened towards its foot as a figure is: a weapon is small, and that would grey it all over.
        SceneObject model = side.Standing().ToObject("Model", bob);
        model.Layer = Layer.UI;
        model.LocalPosition = new Vector3(0, -110, 0);
        model.LocalScale = Vector3.One * (WeaponLength / MathF.Max(size.X, size.Y));
        stand
            .Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("Bob", seconds: 1.6f, ClipWrap.Loop)
                    .Move("Bob", (0, 0, 0, 0), (0.5f, 0, 18, 0), (1, 0, 0, 0))
                    .Turn("Bob", (0, 0, -12, 0), (0.5f, 0, 12, 0), (1, 0, -12, 0))
            );
        return stand;
    }

    /// <summary>A ring of light that swells and fades, as a skill goes off.</summary>
    private static void Sparkles(SceneObject root, float x)
    {
        var glow = new SceneObject("Glow", root) { Layer = Layer.UI };
        glow.Add(new CanvasRect { Size = new Vector2(260, 260) }).AnchoredPosition = new Vector2(x, -40);
        var ring = new SceneObject("Ring", glow) { Layer = Layer.UI };
        ring.Add(new CanvasRect { Size = new Vector2(260, 260) });
        ring.Add(
            new Image
            {
                Sprite = Resources.Require<Sprite>(LaneRunner.Content.Panels.Kit.Art.Folder + "Frames/glow"),
                Color = new Color(1, 0.95f, 0.6f, 0.5f),
            }
        );
        glow.Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("Pulse", seconds: 2, ClipWrap.Loop).Scale(
                    "Ring",
                    (0, 0.6f, 0.6f, 1),
                    (0.5f, 1.1f, 1.1f, 1),
                    (1, 0.6f, 0.6f, 1)
                )
            );
    }

    /// <summary>
    /// Each hero's own skill, acted out: a dash, a leap, hops over crates, a cheer, a greeting and a victory pose. An offered
    /// hero is the whole picture, so none turns its back: a roll tumbles into a ball seen from behind, and the
    /// level-up cheer twirls.
    /// </summary>
    private static (float, parmType, string, string)[] HeroLoop(int hero) =>
        hero switch
        {
            0 =>
            [
                (0, parmType.Bool, "IsRunning", "true"),
                .. Pulse(1.5f, "IsAcc"),
                (4.5f, parmType.Bool, "IsRunning", "false"),
            ],
            1 =>
            [
                (0, parmType.Bool, "IsRunning", "true"),
                .. Pulse(1.2f, "IsHighJump"),
                (4.5f, parmType.Bool, "IsRunning", "false"),
            ],
            2 =>
            [
                (0, parmType.Bool, "IsRunning", "true"),
                .. Pulse(1.5f, "IsJump"),
                .. Pulse(3, "IsJump"),
                (4.3f, parmType.Bool, "IsRunning", "false"),
                (4.6f, parmType.Trigger, "IsMissionSuccess", ""),
            ],
            3 => [(0.5f, parmType.Trigger, "IsTouch", ""), (3, parmType.Trigger, "IsMissionSuccess", "")],
            _ =>
            [
                (0.5f, parmType.Trigger, "IsPlaySelectRole", ""),
                (2.5f, parmType.Trigger, "IsMissionSuccess", ""),
            ],
        };

    private static (float, parmType, string, string)[] PetLoop(int pet) =>
        [
            (0, parmType.Bool, "IsRunning", "true"),
            .. Pulse(1 + pet * 0.3f, "IsJump"),
            (4.5f, parmType.Bool, "IsRunning", "false"),
            (5, parmType.Trigger, "IsTouch", ""),
        ];

    /// <summary>Runs beside the hero, jumps when it does, stops with it and is petted.</summary>
    private static (float, parmType, string, string)[] CompanionLoop(float jumpAt, float touchAt) =>
        [
            (0, parmType.Integer, CompanionGraph.Speed, "20"),
            .. Pulse(jumpAt, "IsJump"),
            (4.5f, parmType.Integer, CompanionGraph.Speed, "0"),
            (touchAt, parmType.Trigger, "IsTouch", ""),
        ];

    /// <summary>
    /// Gallops in the saddle, spurs the mount on, jumps with it and, as it stops to be petted, sits at ease.
    /// </summary>
    private static (float, parmType, string, string)[] MountLoop(int mount) =>
        [
            (0, parmType.Bool, "IsRunning", "true"),
            .. Pulse(1.5f, "IsAcc"),
            .. Pulse(MountJumpSeconds, "IsJump"),
            (MountStopSeconds, parmType.Integer, "EquipedDriver_Id", NumberText.Of(mount)),
            (MountStopSeconds, parmType.Trigger, "IsPlayEquipedIdle", ""),
        ];

    private static (float, parmType, string, string)[] WeaponLoop(int weapon) =>
        [
            (0.3f, parmType.Trigger, "IsEquipWeaponIdle", ""),
            (2.5f + weapon * 0.1f, parmType.Trigger, "IsMissionSuccess", ""),
            (5, parmType.Trigger, "IsTouch", ""),
        ];

    /// <summary>
    /// A move that the animators read as a flag held for a moment, as the runner's driver raises it: a flag left
    /// up would start the move again in every frame, and the model would stand frozen in its first pose.
    /// </summary>
    private static (float, parmType, string, string)[] Pulse(float at, string flag) =>
        [(at, parmType.Integer, flag, "1"), (at + PulseSeconds, parmType.Integer, flag, "0")];
}
