/*
 * Saves a picture of each matching model, then of each panel, and reports how many were taken.
 * ShowModels is lazy: it stages one model and yields its path, Run saves the picture, and the next
 * request clears the stage. Collecting the names first would destroy each model before its picture
 * is taken.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Playtest.Panels;

namespace LaneRunner.Playtest.Gallery;

/// <summary>The verb "gallery": a picture of each model and each panel, named after its resource path.</summary>
internal static class GalleryVerb
{
    private const float ModelSeconds = 0.1f;

    public static void Run(string folder, string only, Driver driver, Report report)
    {
        int pictures = 0;
        foreach (string name in ShowModels(driver, only).Concat(ShowPanels(driver, only)))
        {
            // Slashes become dashes, so "a/b" is saved as "a-b.png" directly in the folder.
            driver.SavePicture(Path.Combine(folder, name.Replace('/', '-') + ".png"));
            pictures++;
        }
        report.Set("pictures", pictures);
    }

    private static IEnumerable<string> ShowPanels(Driver driver, string only) =>
        PanelStage.Tour(driver, only).Select(sample => sample.Resource);

    private static IEnumerable<string> ShowModels(Driver driver, string only)
    {
        driver.Step();
        foreach (ResourceEntry entry in World.Current.Options.Resources.Entries)
        {
            if (
                entry.Type != typeof(SceneObject)
                || !entry.Path.Contains(only, StringComparison.OrdinalIgnoreCase)
            )
                continue;

            var template = (SceneObject)Resources.Build(entry);
            if (
                template.GetInChildren<Renderer>(includeInactive: true) is null
                || PanelSamples.IsPanel(entry)
                || template.Has<CutScene>()
            )
                continue;

            var stage = new ModelStage(template);
            // These 6 steps of 1/60 s come before Frame, which measures the model as it is posed
            // by then.
            driver.Wait(ModelSeconds);
            stage.Frame();
            yield return entry.Path;
            // Stages share one layer, so a model left standing would show in the next picture.
            stage.Root.DestroyNow();
        }
    }
}
