using System.Text.RegularExpressions;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Checking;

/// <summary>Every sprite that a layout or a table names must be in an atlas.</summary>
internal sealed partial class SpriteNameRule : IContentRule
{
    /// <summary>An element whose tag has "sprite" in it, or ends in "icon" or "iconName".</summary>
    [GeneratedRegex(@"<\w*(?:sprite\w*|icon|iconName)>(?<name>[^<\s][^<]*)<", RegexOptions.IgnoreCase)]
    private static partial Regex SpriteElement { get; }

    public static IEnumerable<string> MissingInTables() =>
        from entry in World.Current.Options.Resources.Entries
        where entry.Type == typeof(DataFile)
        from name in SpriteElement
            .Matches(((DataFile)Resources.Build(entry)).Text)
            .Select(match => match.Groups["name"].Value)
            .Distinct()
        where !ImageUtil.HasImage(name)
        select $"{entry.Path}: there is no sprite '{name}'";

    public IEnumerable<string> ProblemsOf(Component component) =>
        component is ImageSpriteAnimation { imagePrefix: var prefix }
        && ImageUtil.GetSpriteWithPrefix(prefix).Count == 0
            ? [$"no sprite's name begins with '{prefix}'"]
            : [];
}
