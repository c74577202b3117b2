using LaneRunner.Engine.Rendering;

namespace LaneRunner.Playtest.Gallery;

/// <summary>The verb "gallery": a picture of each panel and each model, named after its resource path.</summary>
internal static class GalleryVerb
{
    /// <summary>Long enough for a dialog to pop in.</summary>
    private const float PanelSeconds = 1f;
    private const float ModelSeconds = 0.1f;

    public static void Run(string folder, Driver driver, Report report)
    {
        int pictures = 0;
        driver.Step();
        foreach (ResourceEntry entry in World.Current.Options.Resources.Entries)
        {
            if (entry.Type != typeof(SceneObject) || Show(entry, driver) is not { } shown)
                continue;

            driver.SavePicture(Path.Combine(folder, entry.Path.Replace('/', '-') + ".png"));
            shown.DestroyNow();
            pictures++;
        }
        report.Set("pictures", pictures);
    }

    private static SceneObject? Show(ResourceEntry entry, Driver driver)
    {
        var template = (SceneObject)Resources.Build(entry);
        if (GameProbe.IsPanel(template))
        {
            SceneObject panel = GameProbe.Open(driver, entry.Path);
            driver.Wait(PanelSeconds);
            return panel;
        }
        if (template.GetInChildren<Renderer>(includeInactive: true) is null)
            return null;

        var stage = new ModelStage(template);
        driver.Wait(ModelSeconds);
        stage.Frame();
        return stage.Root;
    }
}
