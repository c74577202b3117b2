using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Scenes;

/// <summary>Fades the light, the fog, the sky and the backdrop to those of the theme that the runner is in.</summary>
public sealed class RunSky : Script
{
    public const string BackdropFolder = "Backdrops/";

    private const float ChangeSeconds = 2.5f;

    /// <summary>A backdrop that is lowered by this much is out of sight.</summary>
    private const float SunkDepth = 130;

    public Atmosphere air;

    /// <summary>Its fog takes the colour of the theme's horizon.</summary>
    public CameraFollow? view;

    /// <summary>By theme; each is made when its theme first comes into view.</summary>
    public SceneObject?[] backdrops = [];

    /// <summary>What the backdrops hang from.</summary>
    public SceneObject backdropHolder;

    private Theme from;
    private Theme to;
    private float progress;

    private static Theme CurrentTheme => Theme.All[GroundManager.Instance.curGround.sceneID - 1];

    internal static Atmosphere Build()
    {
        var sky = new SceneObject("Sky");
        var ownModels = new SceneObject("LevelSky", sky);
        sky.Add(new SkyboxCtrl { skyBoxParent = ownModels });

        Atmosphere air = sky.Add(Theme.Meadow.Atmosphere());
        air.BendLeader = new Material { Name = "Bend" };
        // The backdrops hang from the level's own sky, so that the fog that hides it hides the far hills too.
        sky.Add(
            new RunSky
            {
                air = air,
                backdrops = new SceneObject?[Theme.All.Count],
                backdropHolder = ownModels,
            }
        );
        return air;
    }

    protected override void OnStart()
    {
        from = to = CurrentTheme;
        Show(progress = 1);
    }

    protected override void OnLateUpdate()
    {
        if (progress < 1)
            Show(progress = MathF.Min(progress + Time.Delta / ChangeSeconds, 1));
        else if (CurrentTheme.Number != to.Number)
            (from, to, progress) = (to, CurrentTheme, 0);
    }

    /// <summary>
    /// Each theme's backdrop as a template, which stays built from one run to the next, and which the menus build
    /// ahead of the first.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        foreach (Landscape land in Landscape.All)
        {
            if (land.Backdrop is { } build)
                resources.Add(BackdropFolder + land.Theme.Name, build);
        }
    }

    private SceneObject? Backdrop(Theme theme)
    {
        ref SceneObject? backdrop = ref backdrops[theme.Number - 1];
        if (backdrop == null && Resources.Find<SceneObject>(BackdropFolder + theme.Name) is { } template)
        {
            backdrop = template.Clone();
            backdrop.SetParent(backdropHolder);
        }
        return backdrop;
    }

    private static Lighting Mix(Lighting a, Lighting b, float share) =>
        new()
        {
            ToSun = Vector3.Lerp(a.ToSun, b.ToSun, share),
            Sun = Color.Lerp(a.Sun, b.Sun, share),
            Sky = Color.Lerp(a.Sky, b.Sky, share),
            Ground = Color.Lerp(a.Ground, b.Ground, share),
            Rim = Color.Lerp(a.Rim, b.Rim, share),
        };

    private void Show(float share)
    {
        air.Lighting = Mix(from.Lighting, to.Lighting, share);
        air.Sky!.ZenithColor = Color.Lerp(from.Zenith, to.Zenith, share);
        air.FogColor = air.Sky.HorizonColor = Color.Lerp(from.Horizon, to.Horizon, share);
        if (view != null)
            view.fogColor = air.FogColor;
        Raise(from, 1 - share);
        Raise(to, share);
    }

    private void Raise(Theme theme, float share)
    {
        SceneObject? backdrop = share > 0 ? Backdrop(theme) : backdrops[theme.Number - 1];
        if (backdrop == null)
            return;

        backdrop.SetActive(share > 0);
        backdrop.LocalPosition = Vector3.Down * (SunkDepth * (1 - share) * (1 - share));
    }
}
