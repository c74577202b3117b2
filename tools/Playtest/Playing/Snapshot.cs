/*
 * Reads the game's present state through GameProbe, Targets and Scenes into one JSON object, which
 * the "dump" step prints at once and PlayVerb copies, property by property, into its closing
 * report.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest.Playing;

/// <summary>What "dump" and the last line say about the game. Outside checks rely on these names.</summary>
internal static class Snapshot
{
    /// <summary>
    /// The anonymous type's member names become the JSON keys exactly as spelled, since the default
    /// options apply no naming policy, so renaming a member renames its key. With no current scene,
    /// "scene" is still written, as null. The lazy button query runs during serialization, so the
    /// result holds values of this moment and does not follow the game afterwards.
    /// </summary>
    public static JsonObject Take() =>
        JsonSerializer
            .SerializeToNode(
                new
                {
                    scene = Scenes.Current?.Name,
                    state = GameProbe.State,
                    panels = GameProbe.Panels,
                    buttons = Targets
                        .PressableButtons()
                        .Select(button => new
                        {
                            name = Targets.NameOf(button.Owner),
                            text = Targets.TextOf(button),
                        }),
                    focus = GameProbe.Focus,
                    items = GameProbe.Items,
                    belowZero = GameProbe.ItemsBelowZero,
                    distance = GameProbe.Distance,
                    coins = GameProbe.Coins,
                    deaths = GameProbe.Deaths,
                    lane = GameProbe.Lane,
                    hint = GameProbe.Hint,
                    goal = GameProbe.Goal,
                    ground = GameProbe.Ground,
                }
            )!
            .AsObject();
}
