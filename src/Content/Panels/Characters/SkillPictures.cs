using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The two pictures of a hero's skill that its preview panel shows, "skill_" + the skill's number + "_a" and
/// "_b": the hero who has it, pictured when first shown, and the skill's own sign.
/// </summary>
public static class SkillPictures
{
    private const string Atlas = "SkillPictures";
    private const int PictureSize = 256;

    /// <summary>Three quarters from the front, from a little above.</summary>
    private static readonly Vector3 View = new(-0.45f, -0.15f, -1);

    /// <summary>By hero, in the order of the role items, whose skills are numbered from 1: the skill's sign.</summary>
    private static readonly string[] Signs = ["speed", "heart", "shield", "coins", "potion", "rocket"];

    public static void Register(ResourceCatalog resources) =>
        resources.Add(ImageUtil.AtlasFolder + Atlas, () =>
            new SceneObject(Atlas)
                .Add(new AtlasMap { mAtalsName = Atlas, spriteList = [.. Pictures()] })
                .Owner
        );

    private static IEnumerable<Sprite> Pictures()
    {
        foreach ((int index, string sign) in Signs.Index())
        {
            string name = "skill_" + NumberText.Of(index + 1);
            string hero = RoleTemplates.ModelPath(index);
            yield return Sprite.Deferred(name + "_a", PictureSize, PictureSize, () =>
                Photograph.Take(Resources.Require<SceneObject>(hero), PictureSize, PictureSize, View)
            );
            yield return Art.Icon(sign).Named(name + "_b");
        }
    }
}
