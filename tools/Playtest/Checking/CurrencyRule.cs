using System.Text.RegularExpressions;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>Every price in money reads in dollars, as the store charges them.</summary>
internal sealed partial class CurrencyRule : IContentRule
{
    public IEnumerable<string> ProblemsOf(Component component) =>
        component is Label { Text.Length: > 0 } label && Yuan().IsMatch(label.Text)
            ? [$"\"{label.Text}\" gives a price in yuan"]
            : [];

    [GeneratedRegex(@"[0-9一二三四五六七八九十百]\s*元")]
    private static partial Regex Yuan();
}
