using LaneRunner.Engine.Rendering.Effects;

namespace LaneRunner.Framework;

/// <summary>Adding and removing components, and restarting particle effects.</summary>
public static class TolvaneGameObjectUtil
{
    /// <summary>The object's component of that type, which is added if it has none.</summary>
    public static T GetComponent<T>(SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>Adds a component to every present object, even to one that has it already.</summary>
    public static void AddComponent<T>(params ReadOnlySpan<SceneObject?> targets)
        where T : Component, new()
    {
        foreach (var target in targets)
            target.OrNull()?.Add<T>();
    }

    /// <summary>Makes sure that every present object has the component.</summary>
    public static void AddOneComponent<T>(params ReadOnlySpan<SceneObject?> targets)
        where T : Component, new()
    {
        foreach (var target in targets)
            target.OrNull()?.GetOrAdd<T>();
    }

    public static void DestroyComponent<T>(SceneObject target)
        where T : Component
    {
        if (World.Current.IsPlaying)
            target.Get<T>()?.Destroy();
        else
            target.Get<T>()?.DestroyNow();
    }

    /// <summary>Activates the object and plays its particle effects from their start.</summary>
    public static void PlayParticle(SceneObject? target)
    {
        if (target == null)
            return;

        target.SetActive(true);
        foreach (var emitter in target.GetAllInChildren<ParticleEmitter>())
        {
            if (emitter.IsPlaying)
            {
                emitter.Stop();
                emitter.Clear();
            }
            emitter.Play();
        }
    }

    /// <summary>The seconds until the last of the object's particle effects stops emitting.</summary>
    public static float GetParticleLength(SceneObject? target) =>
        target == null
            ? 0
            : target
                .GetAllInChildren<ParticleEmitter>(includeInactive: true)
                .Select(emitter => emitter.Duration + emitter.Delay)
                .DefaultIfEmpty()
                .Max();
}
