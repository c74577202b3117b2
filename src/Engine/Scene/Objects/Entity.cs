using System.Runtime.CompilerServices;

namespace LaneRunner.Engine.Scene;

/// <summary>
/// Something in a world that can be destroyed. From then on it compares equal to null, so whoever kept
/// a reference sees it as absent; its fields stay readable.
/// </summary>
/// <remarks>
/// <c>?.</c>, <c>??</c> and <c>is null</c> test the bare reference. Put
/// <see cref="EntityExtensions.OrNull{T}"/> before them.
/// </remarks>
public abstract class Entity
{
    private protected Entity() { }

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? left, Entity? right)
    {
        if (left is null)
            return right is null || right.IsDestroyed;
        return right is null ? left.IsDestroyed : ReferenceEquals(left, right);
    }

    public static bool operator !=(Entity? left, Entity? right) => !(left == right);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal abstract void DestroyImmediately();
}
