using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Models.Scenery;

/// <summary>The themes' horizons. A run world hangs them from the object that follows the runner, unturned.</summary>
public static class Backdrops
{
    public static SceneObject Of(Theme theme) =>
        theme == Theme.Meadow ? MeadowBackdrop.Build()
        : theme == Theme.Seaside ? SeasideBackdrop.Build()
        : new Backdrop(theme).Clouds(20, 24, 46).Model;
}
