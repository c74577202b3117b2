/*
 * Builds each resource and scene of the current world and puts the components of the built trees
 * to the rules. The constructor does all the work, so World.Current must be ready before it, and
 * the results are complete once it returns. Inspect walks what Build hands back, and both add to
 * the one list of problems.
 */
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Checking;

/// <summary>Builds every resource and scene of the current world, and holds them against the rules.</summary>
internal sealed class ContentCheck
{
    private readonly IContentRule[] rules =
    [
        new UnsetReferenceRule(),
        new MissingGlyphRule(),
        new SoundKeyRule(),
        new TextFitRule(),
        new SpriteNameRule(),
        new TableIdRule(),
        new OwnTextRule(),
    ];
    private readonly List<string> problems = [];

    public ContentCheck()
    {
        WorldOptions content = World.Current.Options;
        foreach (ResourceEntry entry in content.Resources.Entries)
        {
            // Counted by declared type before building, so a template whose builder throws still
            // counts.
            if (entry.Type == typeof(SceneObject))
                Templates++;
            // Other resources are built too, so that a failing builder is reported, but they give
            // the rules nothing to inspect.
            Inspect(entry.Path, () => Resources.Build(entry) is SceneObject template ? [template] : []);
        }

        foreach (SceneEntry scene in content.Scenes.Entries)
            Inspect($"scene {scene.Name}", scene.Draft);

        // These checks concern no single component, so they run once, outside Inspect.
        problems.AddRange(SoundKeyRule.MissingClips().Select(problem => $"{MusicTable.Path}: {problem}"));
        problems.AddRange(
            SoundKeyRule.UnvoicedPetSkills().Select(problem => $"{MusicTable.Path}: {problem}")
        );
        problems.AddRange(SpriteNameRule.MissingInTables());
        problems.AddRange(TableIdRule.MissingInTables());
    }

    public int Templates { get; }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>
    /// The builder comes as a delegate so that it runs inside Build's try, not in the constructor's
    /// loop.
    /// </summary>
    private void Inspect(string source, Func<SceneObject[]> build)
    {
        foreach (SceneObject part in Build(source, build).SelectMany(root => root.Subtree()))
        {
            foreach (Component component in part.Components)
            {
                foreach (string problem in rules.SelectMany(rule => rule.ProblemsOf(component)))
                    problems.Add($"{source}: {component}: {problem}");
            }
        }
    }

    private SceneObject[] Build(string source, Func<SceneObject[]> build)
    {
        try
        {
            return build();
        }
        catch (Exception error)
        {
            // One broken builder must not hide the problems of the others.
            problems.Add($"{source}: can't be built: {error.Message}");
            DebugLog.Exception(error, source);
            return [];
        }
    }
}
