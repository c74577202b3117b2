namespace LaneRunner.Engine.Tweening;

/// <summary>Makes tweens of any value, and gives orders to those of a target or an id.</summary>
public static class Tweens
{
    private static readonly ValueKind<float> Numbers = new(Scalar.LerpUnclamped, (a, b) => a + b);
    private static readonly ValueKind<Vector2> Vectors2 = new(Vector2.LerpUnclamped, (a, b) => a + b);
    private static readonly ValueKind<Vector3> Vectors3 = new(Vector3.LerpUnclamped, (a, b) => a + b);
    private static readonly ValueKind<Color> Colors = new(Color.LerpUnclamped, (a, b) => a + b);
    private static readonly ValueKind<Quaternion> Rotations = new(Quaternion.SlerpUnclamped, (a, b) => a * b);

    private static TweenSystem System => World.Current.System<TweenSystem>();

    /// <summary>Tweens a value for as long as its target exists.</summary>
    public static ValueTween<float> Value(
        Entity target,
        Func<float> read,
        Action<float> write,
        float end,
        float seconds
    ) => new(target, read, write, end, seconds, Numbers);

    public static ValueTween<Vector2> Value(
        Entity target,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 end,
        float seconds
    ) => new(target, read, write, end, seconds, Vectors2);

    public static ValueTween<Vector3> Value(
        Entity target,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 end,
        float seconds
    ) => new(target, read, write, end, seconds, Vectors3);

    public static ValueTween<Color> Value(
        Entity target,
        Func<Color> read,
        Action<Color> write,
        Color end,
        float seconds
    ) => new(target, read, write, end, seconds, Colors);

    public static ValueTween<Quaternion> Value(
        Entity target,
        Func<Quaternion> read,
        Action<Quaternion> write,
        Quaternion end,
        float seconds
    ) => new(target, read, write, end, seconds, Rotations);

    /// <summary>Reports a number on its way between two values.</summary>
    public static ValueTween<float> Between(
        Entity target,
        float start,
        float end,
        float seconds,
        Action<float> report
    ) => Value(target, () => start, report, end, seconds);

    /// <summary>An empty sequence. It ends with its target if it has one, and when all its tweens' targets are gone.</summary>
    public static TweenSequence Sequence(Entity? target = null) => new(target);

    /// <summary>Kills the tweens of a component, or of an object and its components, but no nested ones.</summary>
    public static void KillTweens(this Entity target, bool complete = false) =>
        System
            .Where(tween => tween.Target == target || (tween.Target as Component)?.Owner == target)
            .ForEach(tween => tween.Kill(complete));

    /// <summary>The playing and paused tweens with an id.</summary>
    public static List<Tween> Find(string id) => System.Where(tween => tween.Id == id);

    public static void Pause(string id) => Find(id).ForEach(tween => tween.Pause());

    public static void Kill(string id, bool complete = false) =>
        Find(id).ForEach(tween => tween.Kill(complete));
}
