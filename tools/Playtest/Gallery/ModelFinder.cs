/*
 * Finds models and clips by name, first among the static builders of the content assembly or on
 * the model itself, then in wider sources. Builders picks methods by return type, and Call runs
 * them with their default arguments. Both searches throw a PlaytestException when nothing matches,
 * so callers never get an empty result or a null.
 */
using System.Reflection;
using LaneRunner.Content;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Playtest.Gallery;

/// <summary>Finds what an artist names, whether or not it is registered as a resource yet.</summary>
internal static class ModelFinder
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>The builders of a class, one builder ("Trees.Pine"), or else resources by a piece of their path.</summary>
    public static IEnumerable<(string Name, SceneObject Template)> Models(string name)
    {
        // "Trees" matches each builder that the class declares, "Trees.Pine" just the one. ToList
        // runs them here, once, before the count is read.
        var found = Builders(typeof(Shape), typeof(SceneObject))
            .Where(builder => builder.DeclaringType!.Name == name || NameOf(builder) == name)
            .Select(builder => (NameOf(builder), AsObject(Call(builder))))
            .ToList();
        // Resources are searched only when no builder matches, by a case-sensitive piece of the
        // path, so one name can give several models.
        if (found.Count == 0)
        {
            found.AddRange(
                World
                    .Current.Options.Resources.Entries.Where(entry =>
                        entry.Type == typeof(SceneObject) && entry.Path.Contains(name)
                    )
                    .Select(entry => (entry.Path, (SceneObject)Resources.Build(entry)))
            );
        }
        return found.Count > 0 ? found : throw new PlaytestException($"No model is called '{name}'.");
    }

    /// <summary>One of the model's own clips, or else one that the content offers to all.</summary>
    public static Clip Clip(SceneObject model, string name) =>
        model
            .GetInChildren<Animator>()
            ?.Graph?.States.FirstOrDefault(state => state.Name == name || state.Clip.Name == name)
            ?.Clip
        ?? model.GetInChildren<ClipPlayer>()?.Find(name)?.Clip
        ?? Builders(typeof(Clip)).Select(Call).Cast<Clip>().FirstOrDefault(clip => clip.Name == name)
        ?? Builders(typeof(AnimatorGraph))
            .Select(Call)
            .Cast<AnimatorGraph>()
            .SelectMany(graph => graph.States)
            .FirstOrDefault(state => state.Clip.Name == name)
            ?.Clip
        ?? throw new PlaytestException($"No clip is called '{name}'.");

    /// <summary>
    /// The declared return type must equal one of the results: a method declared to return a
    /// subclass is passed over, as is one with a required parameter.
    /// </summary>
    private static IEnumerable<MethodInfo> Builders(params Type[] results) =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method =>
                results.Contains(method.ReturnType) && method.GetParameters().All(p => p.IsOptional)
            );

    /// <summary>
    /// A property is found through its getter, so "get_Pine" in Trees is named "Trees.Pine", like a
    /// method Pine.
    /// </summary>
    private static string NameOf(MethodInfo builder) =>
        $"{builder.DeclaringType!.Name}.{builder.Name.Replace("get_", "")}";

    /// <summary>
    /// Type.Missing makes reflection fill in each optional parameter's default; the null target
    /// fits because Statics admits only static methods.
    /// </summary>
    private static object Call(MethodInfo builder) =>
        builder.Invoke(null, [.. builder.GetParameters().Select(_ => Type.Missing)])!;

    /// <summary>
    /// Models asks for just these two return types, so whatever is no SceneObject can be cast to
    /// Shape.
    /// </summary>
    private static SceneObject AsObject(object built) =>
        built as SceneObject ?? ((Shape)built).ToObject("Shape");
}
