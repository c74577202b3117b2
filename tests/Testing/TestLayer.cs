using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Testing;

/// <summary>A painted layer that does what the test tells it.</summary>
public sealed record TestLayer(
    Action<Painter> Painting,
    Camera? Camera = null,
    SceneObject? Root = null,
    int Order = 0
) : IPaintedLayer
{
    public void Paint(Painter painter) => Painting(painter);
}
