using LaneRunner.Common;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Screens;

public sealed class WornGearTests
{
    [Theory]
    [InlineData(400, "Head", "Hat")]
    [InlineData(403, "Head", "Hat")]
    [InlineData(501, "xx_bag", "Pack")]
    public void A_model_view_shows_a_hat_or_a_backpack_on_the_role(int gear, string bone, string part)
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);
            UIModelHelper view = new SceneObject("View").Add(new UIModelHelper { fitsView = false });

            view.init(gear, false, false, false, UIModelHelper.SelectionState);

            SceneObject holder = ModelController.FindChildByName(view.m_model!, bone)!;
            // A packaged model without a holder is shown as "Model", around its one part.
            SceneObject worn = Assert.Single(holder.Children, child => child.Find(part) is not null);
            Assert.InRange(worn.WorldScale.X, 0.1f, 3f);
        });
    }
}
