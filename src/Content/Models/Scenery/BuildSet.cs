using System.Collections;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Models.Scenery;

/// <summary>A theme's build templates, written as a list of names and models. The pools know them by name.</summary>
public sealed class BuildSet : IEnumerable<KeyValuePair<string, Func<SceneObject>>>
{
    private readonly Dictionary<string, Func<SceneObject>> templates = [];

    /// <summary>A build of one mesh.</summary>
    public void Add(string name, Func<Shape> shape) => templates.Add(name, () => shape().ToObject(name));

    /// <summary>A build of one mesh, for which a coarser one stands in from a distance on.</summary>
    public void Add(string name, Func<Detail, Shape> shape, float farFrom) => templates.Add(name, () =>
        {
            SceneObject build = shape(Detail.Near).ToObject(name);
            MeshRenderer renderer = build.Get<MeshRenderer>()!;
            renderer.FarMesh = shape(Detail.Far).ToMesh(name);
            renderer.FarDepth = farFrom;
            return build;
        });

    /// <summary>A build with parts of its own.</summary>
    public void Add(string name, Func<SceneObject> model) => templates.Add(name, () =>
        {
            SceneObject build = model();
            build.Name = name;
            return build;
        });

    public IEnumerator<KeyValuePair<string, Func<SceneObject>>> GetEnumerator() => templates.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
