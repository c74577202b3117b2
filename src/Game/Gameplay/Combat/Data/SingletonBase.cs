namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A scene component with one static instance: the one created last.</summary>
public abstract class SingletonBase<T> : Script
    where T : class
{
    public static T? instance;

    protected abstract T setInstance();

    protected override void OnWake() => instance = setInstance();
}
