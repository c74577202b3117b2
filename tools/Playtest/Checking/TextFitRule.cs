/*
 * Reports a label whose text overflows its box; an empty label or any other component gives no
 * problems.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>A label's text must fit its box.</summary>
internal sealed class TextFitRule : IContentRule
{
    public IEnumerable<string> ProblemsOf(Component component) =>
        component is Label { Text.Length: > 0, Overflows: true } label
            ? [$"\"{label.Text}\" overflows its box"]
            : [];
}
