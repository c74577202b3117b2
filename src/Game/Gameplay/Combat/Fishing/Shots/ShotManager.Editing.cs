using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Combat;

// A tester's fixed volley settings and purse, for a fishing scene tried on its own; the game adds none.
public sealed partial class ShotManager
{
    public void AddTestData()
    {
        if (!Owner.Has<ShotUITest>())
            Owner.Add<ShotUITest>();
    }

    public void RemoveTestData() => Get<ShotUITest>().OrNull()?.DestroyNow();
}
