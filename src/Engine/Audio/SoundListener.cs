namespace LaneRunner.Engine.Audio;

/// <summary>The player's ears. Switching it off silences everything; without one, all is heard flat.</summary>
public sealed class SoundListener : Component
{
    protected override void OnWake() => World.Current.System<SoundSystem>().Listeners.Add(this);

    protected override void OnDestroy() => World.Current.System<SoundSystem>().Listeners.Remove(this);
}
