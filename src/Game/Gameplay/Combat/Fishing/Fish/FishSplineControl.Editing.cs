using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Combat;

// Commands with which a designer sees a fish's path. The game calls neither.
public sealed partial class FishSplineControl
{
    /// <summary>Holds the commands' buttons; not read.</summary>
    public bool btnBln;

    /// <summary>Binds a path drawer to the mover's path, to see it.</summary>
    public void AddDraw() => Owner.GetOrAdd<TolvaneSplineDraw>().logic = logic;

    public void RemoveDraw() => Get<TolvaneSplineDraw>().OrNull()?.DestroyNow();
}
