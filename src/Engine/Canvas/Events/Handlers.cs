namespace LaneRunner.Engine.Canvas.Events;

/// <summary>Finds the running components that handle a kind of event, and tells them.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor that has such a handler.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? start)
    {
        for (var node = start; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    public static void Tell<THandler, TEvent>(SceneObject? target, TEvent what, Action<THandler, TEvent> call)
    {
        if (target == null)
            return;

        foreach (var component in target.Components)
        {
            if (component is not THandler handler || !component.IsRunning)
                continue;
            try
            {
                call(handler, what);
            }
            catch (Exception exception)
            {
                DebugLog.Exception(exception, component);
            }
        }
    }
}
