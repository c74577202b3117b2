using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>The drawings of assets/Art. Each folder is an atlas, in which the game finds them by name.</summary>
public static class Art
{
    public const string Folder = "Art/";

    /// <summary>The names that the game's code asks for, and the drawings that answer.</summary>
    private static readonly (string Name, string Path)[] Aliases =
    [
        ("blood_light", "Icons/heart"),
        ("blood_dark", "Icons/heart_empty"),
        ("sj_shixing", "Icons/star"),
        ("sj_kongxing", "Icons/star_empty"),
        ("youxizhongshengji_3", "Frames/pip_on"),
        ("youxizhongshengji_2", "Frames/pip_off"),
        ("renwumubiao_3", "Icons/tasks"),
        ("shouye_6", "Signs/music"),
        ("shouye_4", "Signs/mute"),
        ("v4_packageicon122", "Icons/crown"),
        ("v4_packageicon123", "Icons/paw"),
        ("v4_packageicon130", "Icons/horseshoe"),
        ("v4_packageicon131", "Icons/popgun"),
        ("v4_packageicon132", "Icons/gift"),
        ("v4_packageicon134", "Icons/wing"),
        ("xg_beikeguan2", "Icons/shell_closed"),
        ("xg_beikekai", "Icons/shell_open"),
        ("daxiao_paomadeng_zhuangtai1", "Frames/bulb_on"),
        ("daxiao_paomadeng_zhuangtai2", "Frames/bulb_off"),
        ("daxiao_pukepai_0", "Icons/suit_heart"),
        ("daxiao_pukepai_1", "Icons/suit_spade"),
        ("daxiao_pukepai_2", "Icons/suit_diamond"),
        ("daxiao_pukepai_3", "Icons/suit_club"),
        ("result_end_1", "Icons/medal"),
        ("result_end_2", "Icons/trophy"),
        ("result_end_3", "Icons/crown"),
        ("result_end_4", "Icons/target"),
        ("LevelPicBag", "Icons/chest"),
        ("LevelPicVIP02", "Icons/chest_open"),
    ];

    private static readonly string[] Atlases = ["Frames", "Signs", "Icons", "Digits", "Wheel", "Monsters"];

    /// <summary>A surface or an ornament: panel, card, well, plate, bubble, glow, rays, stage, ...</summary>
    public static Sprite Frame(string name) => At("Frames/" + name);

    /// <summary>A white symbol for a button: close, pause, home, next, ...</summary>
    public static Sprite Sign(string name) => At("Signs/" + name);

    /// <summary>A picture of a thing, in colour: coin, diamond, heart, chest, magnet, ...</summary>
    public static Sprite Icon(string name) => At("Icons/" + name);

    /// <summary>A digit or the minus sign, drawn as a picture.</summary>
    public static Sprite Digit(string character) => At("Digits/number_" + character);

    public static Sprite Frame(string shape, Tone tone) => Frame($"{shape}_{tone.Name}");

    public static Sprite Frame(Quality quality) => Frame("cell_" + quality.ToString().ToLowerInvariant());

    public static void Register(ResourceCatalog resources)
    {
        foreach (string name in Atlases)
            AddAtlas(resources, name, () => Resources.LoadAll<Sprite>($"{Folder}{name}/"));
        AddAtlas(resources, nameof(Aliases), () => Aliases.Select(alias => At(alias.Path).Named(alias.Name)));
    }

    private static Sprite At(string path) => Resources.Require<Sprite>(Folder + path);

    private static void AddAtlas(ResourceCatalog resources, string name, Func<IEnumerable<Sprite>> sprites) =>
        resources.Add(ImageUtil.AtlasFolder + name, () =>
            new SceneObject(name).Add(new AtlasMap { mAtalsName = name, spriteList = [.. sprites()] }).Owner
        );
}
