namespace LaneRunner.Engine.Tweening;

/// <summary>Takes a vector along a route that is laid out from its value when the tween starts.</summary>
internal sealed class RouteTween : Tween
{
    private readonly Func<Func<float, Vector3>> layOut;
    private readonly Action<Vector3> write;
    private Func<float, Vector3> route;

    public RouteTween(Entity target, Func<Func<float, Vector3>> layOut, Action<Vector3> write, float seconds)
        : base(target)
    {
        (this.layOut, this.write) = (layOut, write);
        LoopSeconds = MathF.Max(0f, seconds);
    }

    private protected override void Begin() => route = layOut();

    private protected override void Show(double seconds, bool notifies) =>
        write(route(Shape(seconds >= LoopSeconds ? 1f : (float)(seconds / LoopSeconds))));

    private protected override void ShowStart() => write(route(0f));
}
