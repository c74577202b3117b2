using LaneRunner.Common;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Models.Previews;

/// <summary>
/// The skill previews, "SkillPreview_" and the owner's item id: the hero beside the pet, mount or weapon whose
/// skill it is, or a hero alone for its own skill, acting out a short loop on the hero's animator.
/// </summary>
public static class SkillPreviews
{
    private const float Width = 600;
    private const float Height = 480;
    private const float CompanionSize = 165;
    private const float CycleSeconds = 6;
    private const int FirstSkilledRole = 101;
    private const int LastRole = 105;

    public static void Register(ResourceCatalog resources)
    {
        for (int role = FirstSkilledRole; role <= LastRole; role++)
        {
            int id = role;
            resources.Add(Path(id), () => Preview(id, roleId: id, null, HeroLoop(id - FirstSkilledRole)));
        }
        Family(resources, ItemIDCustom.Pet1, PreviewCompanions.Pets, PetLoop);
        Family(resources, ItemIDCustom.Rider_Start, PreviewCompanions.Mounts, MountLoop);
        Family(resources, ItemIDCustom.WeaponStart, PreviewCompanions.Weapons, WeaponLoop);
    }

    public static string Path(int itemId) => SkillPreviewManager.TemplatePrefix + NumberText.Of(itemId);

    private static void Family(
        ResourceCatalog resources,
        ItemIDCustom first,
        Func<Shape>[] models,
        Func<int, (float, parmType, string, string)[]> loop
    )
    {
        foreach ((int index, Func<Shape> model) in models.Index())
        {
            int id = (int)first + index;
            resources.Add(Path(id), () => Preview(id, roleId: -1, model(), loop(index)));
        }
    }

    private static SceneObject Preview(
        int itemId,
        int roleId,
        Shape? companion,
        (float, parmType, string, string)[] loop
    )
    {
        var root = new SceneObject(Path(itemId)) { Layer = Layer.UI };
        root.Add(new CanvasRect { Size = new Vector2(Width, Height) });

        float roleX = companion is null ? 0 : -110;
        var roleView = new SceneObject("Role", root) { Layer = Layer.UI };
        roleView.Add(new CanvasRect { Size = new Vector2(300, 420) }).AnchoredPosition = new Vector2(
            roleX,
            -10
        );
        UIModelHelper role = roleView.Add(
            new UIModelHelper
            {
                rolePos = new PosInfo { rotate = new Vector3(0, companion is null ? 10 : 25, 0) },
            }
        );

        if (companion is not null)
            Companion(root, companion);
        Sparkles(root, companion is null ? 0 : 150);

        root.Add(
            new SkillPreviewControl
            {
                roleModel = role,
                roleID = roleId,
                otherID = itemId,
                resetTime = CycleSeconds,
                datas =
                [
                    .. loop.Select(step => new SkillPreviewControlData
                    {
                        time = step.Item1,
                        target = roleView,
                        tparm = step.Item2,
                        parmName = step.Item3,
                        parmValue = step.Item4,
                    }),
                ],
            }
        );
        return root;
    }

    private static void Companion(SceneObject root, Shape shape)
    {
        var stand = new SceneObject("Companion", root) { Layer = Layer.UI };
        stand.Add(new CanvasRect { Size = new Vector2(220, 220) }).AnchoredPosition = new Vector2(150, -120);
        var bob = new SceneObject("Bob", stand) { Layer = Layer.UI };
        SceneObject model = shape.Grounded().ToObject("Model", bob);
        model.Layer = Layer.UI;
        model.LocalPosition = new Vector3(0, -110, 0);
        model.LocalRotation = Quaternion.Euler(0, 205, 0);
        model.LocalScale = Vector3.One * CompanionSize;
        stand
            .Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("Bob", seconds: 1.6f, ClipWrap.Loop)
                    .Move("Bob", (0, 0, 0, 0), (0.5f, 0, 18, 0), (1, 0, 0, 0))
                    .Turn("Bob", (0, 0, -12, 0), (0.5f, 0, 12, 0), (1, 0, -12, 0))
            );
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

    /// <summary>Each hero's own skill, acted out: a dash, a leap, a roll, a spin, a burst.</summary>
    private static (float, parmType, string, string)[] HeroLoop(int hero) =>
        hero switch
        {
            0 =>
            [
                (0, parmType.Bool, "IsRunning", "true"),
                (1.5f, parmType.Trigger, "IsAcc", ""),
                (4.5f, parmType.Bool, "IsRunning", "false"),
            ],
            1 =>
            [
                (0, parmType.Bool, "IsRunning", "true"),
                (1.2f, parmType.Trigger, "IsHighJump", ""),
                (4.5f, parmType.Bool, "IsRunning", "false"),
            ],
            2 =>
            [
                (0, parmType.Bool, "IsRunning", "true"),
                (1.5f, parmType.Trigger, "IsRoll", ""),
                (3.5f, parmType.Trigger, "IsJump", ""),
                (5, parmType.Bool, "IsRunning", "false"),
            ],
            3 => [(0.5f, parmType.Trigger, "IsTouch", ""), (3, parmType.Trigger, "IsMissionSuccess", "")],
            _ => [(0.5f, parmType.Trigger, "IsUpgrade", ""), (3, parmType.Trigger, "IsLevelUp", "")],
        };

    private static (float, parmType, string, string)[] PetLoop(int pet) =>
        [
            (0, parmType.Bool, "IsRunning", "true"),
            (1 + pet * 0.3f, parmType.Trigger, "IsJump", ""),
            (4.5f, parmType.Bool, "IsRunning", "false"),
            (5, parmType.Trigger, "IsTouch", ""),
        ];

    private static (float, parmType, string, string)[] MountLoop(int mount) =>
        [
            (0, parmType.Bool, "IsRunning", "true"),
            (1.5f, parmType.Trigger, "IsAcc", ""),
            (3 + mount * 0.2f, parmType.Trigger, "IsJump", ""),
            (5, parmType.Bool, "IsRunning", "false"),
        ];

    private static (float, parmType, string, string)[] WeaponLoop(int weapon) =>
        [
            (0.3f, parmType.Trigger, "IsEquipWeaponIdle", ""),
            (2.5f + weapon * 0.1f, parmType.Trigger, "IsMissionSuccess", ""),
            (5, parmType.Trigger, "IsTouch", ""),
        ];
}
