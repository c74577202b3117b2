namespace LaneRunner.Engine.Tweening;

/// <summary>Takes one value from what it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly ValueKind<T> kind;
    private T? start;
    private T end;
    private bool isRelative;

    internal ValueTween(Entity target, Func<T> read, Action<T> write, T end, float seconds, ValueKind<T> kind)
        : base(target)
    {
        (this.read, this.write, this.end, this.kind) = (read, write, end, kind);
        LoopSeconds = MathF.Max(0f, seconds);
    }

    /// <summary>Makes the given value an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Starts from this value. It shows only once the delay is over.</summary>
    public ValueTween<T> StartingAt(T value)
    {
        start = value;
        return this;
    }

    /// <summary>Starts from this value, and shows it now.</summary>
    public ValueTween<T> From(T value)
    {
        write(value);
        return StartingAt(value);
    }

    /// <summary>Turns the tween round: it jumps to the given value now, and returns to the present one.</summary>
    public ValueTween<T> Reversed()
    {
        T given = isRelative ? kind.Offset(read(), end) : end;
        (end, isRelative) = (read(), false);
        return From(given);
    }

    private protected override void Begin()
    {
        start ??= read();
        if (isRelative)
            end = kind.Offset(start.Value, end);
    }

    private protected override void Show(double seconds, bool notifies) =>
        ShowShare(seconds >= LoopSeconds ? 1f : (float)(seconds / LoopSeconds));

    private protected override void ShowStart() => ShowShare(0f);

    private void ShowShare(float share)
    {
        float eased = Shape(share);
        write(eased == 1f ? end : kind.Blend(start!.Value, end, eased));
    }
}

/// <summary>The arithmetic that tweens need of a type. The blend must go on beyond 0 and 1.</summary>
internal sealed record ValueKind<T>(Func<T, T, float, T> Blend, Func<T, T, T> Offset);
