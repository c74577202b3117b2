/*
 * Builds the meadow's horizon on one Backdrop: clouds, a snow-capped range 35 high, then two rows
 * of hills that step down to 20 and 14 as their colour goes from bluish to fresh green.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>Green downs before a blue range, under summer clouds.</summary>
internal static class MeadowBackdrop
{
    public static SceneObject Build() =>
        new Backdrop(Theme.Meadow)
            .Clouds(count: 22, lowest: 33, highest: 54)
            .Peaks(count: 17, width: 92, height: 35, Color.Hex(0xAED2F5), cap: Palette.Snow)
            .Hills(count: 19, width: 100, height: 20, Color.Hex(0x9CDDC0))
            .Hills(count: 23, width: 76, height: 14, Color.Hex(0xA2E384))
            .Model;
}
