namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Keeps the run's bullets, targets and shoot inputs.</summary>
public sealed class WexoBulletManager : Script
{
    private static readonly List<ShootInputManager> Inputs = [];

    public static WexoBulletManager? instance;

    /// <summary>Raised each time a bullet hits a receiver.</summary>
    public readonly Signal<(BulletReceiver Receiver, BulletInfo Bullet)> EnemyHurtEvent = new();

    public Camera? bulletCamera;

    public static void regInputManager(ShootInputManager input) => Inputs.Add(input);

    public static void unRegInputManager(ShootInputManager input) => Inputs.Remove(input);

    public static ShootInputManager? getInputManager(string name) =>
        Inputs.Find(input => input.InputManagerName == name);

    protected override void OnWake() => instance = this;
}
