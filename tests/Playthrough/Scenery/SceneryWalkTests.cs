using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Playthrough.Screens;

namespace LaneRunner.Playthrough.Scenery;

public sealed class SceneryWalkTests
{
    [Fact]
    public void A_hero_crosses_the_rope_bridge_quickening_and_another_walks_back() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The first scene keeps the model helpers for the whole game; this world starts past it.
            ModelHelpers.Build();
            rig.World.Step();
            SceneObject bridge = Builds.All["RopeBridge"]();
            var walk = bridge.Require<BurloShowControl>();
            rig.World.Step();
            SceneObject first = walk.curBurlo!;
            float from = walk.startPoint.LocalPosition.X;
            float to = walk.endPoint.LocalPosition.X;

            rig.World.Step(60);
            float afterOne = first.LocalPosition.X - from;
            rig.World.Step(60);
            float afterTwo = first.LocalPosition.X - from;
            Assert.True(afterOne > 0 && afterTwo - afterOne > afterOne, $"{afterOne}, {afterTwo}");

            // Ending at twice its first pace, a walk of 9 s takes less than 7.
            rig.World.Step(60 * 5);
            Assert.True(first.IsDestroyed);
            Assert.Equal((to, from), (walk.startPoint.LocalPosition.X, walk.endPoint.LocalPosition.X));
            Assert.True(walk.curBurlo!.LocalPosition.X < to);
        });
}
