using System.Globalization;
using LaneRunner.Content.Combat;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Fishing;
using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Companions.Allies;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Gear;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>
/// The pictures that stand for characters and their gear: a portrait taken from a role's model, and for an item
/// whose model is missing, the packaged picture that a model view shows instead.
/// </summary>
public static class ModelPictures
{
    public const string PortraitAtlas = "Portraits";
    private const int PortraitSize = 200;

    /// <summary>The parts that lie wholly within this share of a figure, from the top, make its head.</summary>
    private const float HeadAndShoulders = 0.48f;

    /// <summary>How far below the parts of the head, as a share of the figure's height, a portrait reaches.</summary>
    private const float Shoulders = 0.12f;

    /// <summary>From the front, a little from the figure's right and from above.</summary>
    private static readonly Vector3 PortraitView = new(-0.3f, -0.15f, -1);

    /// <summary>A mount is seen from its front and its left, as it stands on the demo stage.</summary>
    private static readonly Vector3 MountView = new(0.6f, -0.2f, -1);

    private const float MountCloseUp = 0.7f;

    private const string PictureFolder = "Art/Pictures/";

    /// <summary>The families pictured whole, by sprite name, model path, count and the side they are seen from.</summary>
    private static readonly (string Name, string Path, int Count, Vector3 Looking, string Icon)[] Whole =
    [
        (
            "pet_",
            CompanionModels.PetFolder,
            CompanionModels.Pets.Length,
            new Vector3(-0.45f, -0.2f, -1),
            "paw"
        ),
        // The whole hero, for the marker that hops along the level map, where a bust would read as half a figure.
        ("role_", "Players/Model/Player_", RoleTemplates.Count, PortraitView, "crown"),
        ("weapon_", WeaponModels.Folder, WeaponModels.All.Length, new Vector3(-1, -0.25f, -0.15f), "popgun"),
        ("hat_", Hats.Folder, Hats.Models.Length, new Vector3(-0.4f, -0.45f, -1), "crown"),
        ("backpack_", Backpacks.Folder, Backpacks.Models.Length, new Vector3(-0.5f, -0.2f, -1), "chest"),
        ("companion_", Allies.Folder, Allies.Models.Length, new Vector3(-0.5f, -0.2f, -1), "paw"),
        // The road bosses in their order of ids, for the badges on the level map.
        ("boss_", FoeModels.BossFolder, BossTemplates.RoadBossCount, new Vector3(-0.5f, -0.25f, -1), "boss"),
        // Fish are told apart by their outline: seen from the side, a little from ahead and above, head to the left.
        ("fish_", FishTemplates.Folder, FishTemplates.Count, new Vector3(1, -0.5f, -0.6f), "fish"),
        // Boats from their bow's left and above, so that the deck and what stands on it show.
        ("ship_", BoatModels.Folder, BoatModels.Count, new Vector3(-0.7f, -0.45f, -1), "boat"),
    ];

    /// <summary>Each family's pictures, its count and the icon that serves one without a model.</summary>
    private static readonly (string Pattern, int Count, string Icon)[] Families =
    [
        ("Players/playerpic/player_{0}", RoleTemplates.Count, "crown"),
        ("Pets/petpic/pet_{0}", CompanionModels.Pets.Length, "paw"),
        ("Drivers/driverpic/Driver_{0}", CompanionModels.Mounts.Length, "horseshoe"),
        ("Weapon/WeaponPic/weapon_{0}", WeaponModels.All.Length, "popgun"),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (pattern, count, icon) in Families)
        {
            for (int index = 1; index <= count; index++)
            {
                int number = index;
                Func<int, Sprite?>? portrait =
                    pattern.StartsWith("Players/", StringComparison.Ordinal) ? Portrait
                    : pattern.StartsWith("Drivers/", StringComparison.Ordinal) ? MountPortrait
                    : null;
                resources.Add(
                    string.Format(CultureInfo.InvariantCulture, pattern, NumberText.Of(index)),
                    () => portrait?.Invoke(number) ?? Art.Icon(icon)
                );
            }
        }
        foreach (var (name, path, count, view, icon) in Whole)
        {
            for (int index = 1; index <= count; index++)
            {
                int number = index;
                resources.Add(PictureFolder + name + NumberText.Of(index), () =>
                    Picture(path + NumberText.Of(number), name + NumberText.Of(number), view, icon)
                );
            }
        }
        resources.Add(ImageUtil.AtlasFolder + PortraitAtlas, () =>
            new SceneObject(PortraitAtlas)
                .Add(
                    new AtlasMap
                    {
                        mAtalsName = PortraitAtlas,
                        spriteList = [.. Portraits(), .. WholePictures(), .. WeaponPictures()],
                    }
                )
                .Owner
        );
    }

    /// <summary>"player_1" and on for each role, and "driver_1" and on for each mount, that has a model.</summary>
    private static IEnumerable<Sprite> Portraits() =>
        Photographed(Families[0].Pattern, Families[0].Count, ModelPath)
            .Concat(Photographed(Families[2].Pattern, Families[2].Count, MountPath));

    private static IEnumerable<Sprite> Photographed(string pattern, int count, Func<int, string> modelPath)
    {
        for (int index = 1; index <= count; index++)
        {
            if (Resources.Has<SceneObject>(modelPath(index)))
                yield return Resources.Require<Sprite>(
                    string.Format(CultureInfo.InvariantCulture, pattern, NumberText.Of(index))
                );
        }
    }

    /// <summary>"pet_1", "weapon_1", "fish_1" and on: the whole model, for the icons of the items.</summary>
    private static IEnumerable<Sprite> WholePictures() =>
        Whole.SelectMany(family =>
            Enumerable
                .Range(1, family.Count)
                .Select(index =>
                    Resources.Require<Sprite>(PictureFolder + family.Name + NumberText.Of(index))
                )
        );

    /// <summary>"Weapon_1" and on, as the weapon screen and the role screen's weapons door name a weapon's picture.</summary>
    private static IEnumerable<Sprite> WeaponPictures() =>
        Enumerable
            .Range(1, WeaponModels.All.Length)
            .Select(index =>
                Resources
                    .Require<Sprite>(PictureFolder + "weapon_" + NumberText.Of(index))
                    .Named("Weapon_" + NumberText.Of(index))
            );

    /// <summary>
    /// The model's picture under the name; where the model is not in the game, the family's icon. The model is built
    /// and pictured when the picture is first shown.
    /// </summary>
    private static Sprite Picture(string modelPath, string name, Vector3 looking, string icon) =>
        Resources.Has<SceneObject>(modelPath)
            ? Sprite.Deferred(name, PortraitSize, PortraitSize, () => Picture(modelPath, looking))
            : Art.Icon(icon).Named(name);

    private static Texture Picture(string modelPath, Vector3 looking)
    {
        SceneObject model = Resources.Require<SceneObject>(modelPath);
        // The blob shadow spreads wider than the body, and would leave the thing small in its frame.
        Bounds whole = model
            .GetAllInChildren<Renderer>()
            .Where(renderer => !renderer.Owner.Name.Contains("hadow", StringComparison.Ordinal))
            .Select(renderer => renderer.Bounds)
            .Aggregate((a, b) => a.Including(b));
        Viewpoint view = Photograph.Framing(whole, looking, 1);
        return Photograph.Take(model, PortraitSize, PortraitSize, view);
    }

    private static string ModelPath(int role) => RoleTemplates.ModelPath(role - 1);

    private static string MountPath(int mount) => $"Drivers/Model/Driver_{NumberText.Of(mount)}";

    /// <summary>The whole mount, from a little to its front and above, pictured when it is first shown.</summary>
    private static Sprite? MountPortrait(int mount) =>
        Resources.Has<SceneObject>(MountPath(mount))
            ? Sprite.Deferred($"driver_{NumberText.Of(mount)}", PortraitSize, PortraitSize, () =>
                MountPicture(Resources.Require<SceneObject>(MountPath(mount)))
            )
            : null;

    private static Texture MountPicture(SceneObject model)
    {
        // The blob shadow and the trail reach past the mount, and would leave it small in its frame.
        Bounds body = model
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Owner.Name != ModelParts.ShadowName)
            .Select(renderer => renderer.Bounds)
            .Aggregate((a, b) => a.Including(b));
        // Framed by its box seen aslant, the mount would stand well inside the picture: come in closer.
        Viewpoint view = Photograph.Framing(new Bounds(body.Center, body.Size * MountCloseUp), MountView, 1);
        return Photograph.Take(model, PortraitSize, PortraitSize, view);
    }

    /// <summary>The role's head and shoulders, pictured when the portrait is first shown.</summary>
    private static Sprite? Portrait(int role) =>
        Resources.Has<SceneObject>(ModelPath(role))
            ? Sprite.Deferred($"player_{NumberText.Of(role)}", PortraitSize, PortraitSize, () =>
                HeadPicture(Resources.Require<SceneObject>(ModelPath(role)))
            )
            : null;

    private static Texture HeadPicture(SceneObject model)
    {
        Bounds[] parts = [.. model.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds)];
        Bounds body = parts.Aggregate((a, b) => a.Including(b));
        float neck = body.Max.Y - body.Size.Y * HeadAndShoulders;
        Bounds head = parts.Where(part => part.Min.Y >= neck).Aggregate((a, b) => a.Including(b));
        head.Min = head.Min.WithY(head.Min.Y - body.Size.Y * Shoulders);
        Viewpoint view = Photograph.Framing(head, PortraitView, 1);
        return Photograph.Take(model, PortraitSize, PortraitSize, view);
    }
}
