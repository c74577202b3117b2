namespace LaneRunner.Engine.Scene;

/// <summary>What objects and components can both do.</summary>
public static class EntityExtensions
{
    /// <summary>The entity, or a real null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>
    /// Destroys at the end of the frame, or of the frame in which the delay runs out. An object takes
    /// the children it has by then with it; a component leaves its object standing.
    /// </summary>
    public static void Destroy(this Entity entity, float afterSeconds = 0f) =>
        World.Current.System<DestructionQueue>().Add(entity, afterSeconds);

    /// <summary>Destroys within this call.</summary>
    public static void DestroyNow(this Entity entity) => entity.DestroyImmediately();
}
