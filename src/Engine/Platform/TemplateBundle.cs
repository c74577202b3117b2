using System.Text;

namespace LaneRunner.Engine.Platform;

/// <summary>
/// A downloadable set of templates. Templates are code, and downloaded code is never run, so a bundle
/// only lists resource paths of the package, one a line.
/// </summary>
public sealed class TemplateBundle(byte[] file)
{
    public const string Extension = ".bundle";

    private readonly string[] paths = Encoding
        .UTF8.GetString(file)
        .Split('\n', StringSplitOptions.TrimEntries);

    /// <summary>The template whose path ends in that name, if the bundle lists one.</summary>
    public SceneObject? Find(string name) =>
        Array.Find(paths, path => Path.GetFileName(path) == name) is { } listed
            ? Resources.Find<SceneObject>(listed)
            : null;
}
