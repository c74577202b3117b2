using System.Diagnostics.CodeAnalysis;
using LaneRunner.Engine.Physics;

namespace LaneRunner.Engine.Scene;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a hook may add or remove components during a walk.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a new component. On an active object it wakes before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that was set up beforehand: <c>Add(new Spin { speed = 90 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (isDying)
            throw new InvalidOperationException(
                $"'{Path}' is destroyed and takes no {component.GetType().Name}."
            );

        Attach(component);
        component.Placed(Placement.Attached);
        component.RefreshState();
        return component;
    }

    public Component Add(Type componentType) => Add(ComponentKind.Of(componentType).Create());

    /// <summary>The first component of that class or interface, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the template must have.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    public bool Has<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    /// <summary>The first such component here or beneath. Children that are switched off are passed over.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Has(out T? own))
            return own;

        foreach (SceneObject child in children)
        {
            if (
                (includeInactive || child.IsActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>Every such component here and beneath, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        CollectOwn(found);
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest such component here or above.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>
    /// Calls the method of that name on every component of this active object that has one, enabled or
    /// not, public or not. The method takes the argument or nothing. Tells whether any did.
    /// </summary>
    public bool Send(string methodName, object? argument = null)
    {
        if (!IsActive)
            return false;

        bool received = false;
        foreach (Component component in components)
            received |= component.Receive(methodName, argument);
        return received;
    }

    /// <summary>Sends a message to this object and then to each of its parents.</summary>
    public bool SendUpwards(string methodName, object? argument = null) =>
        Send(methodName, argument) | (parent?.SendUpwards(methodName, argument) ?? false);

    /// <summary>Sends a message to this object and all beneath it.</summary>
    public bool SendDownwards(string methodName, object? argument = null)
    {
        bool received = false;
        foreach (SceneObject target in Subtree(includeInactive: false))
            received |= target.Send(methodName, argument);
        return received;
    }

    /// <summary>Whether any component here overrides one of these hooks.</summary>
    internal bool Listens(Hook hooks)
    {
        foreach (Component component in components)
        {
            if (component.Kind.Overrides(hooks))
                return true;
        }
        return false;
    }

    /// <summary>Raises a hook on every component here that has woken, enabled or not.</summary>
    internal void Raise(Hook hook, Volume? other = null)
    {
        foreach (Component component in components)
        {
            if (component.IsAwake)
                component.Raise(hook, other);
        }
    }

    internal void Detach(Component component) =>
        components = Array.FindAll(components, other => !ReferenceEquals(other, component));

    private void Attach(Component component)
    {
        component.AttachTo(this);
        components = [.. components, component];
    }

    private void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }
}
