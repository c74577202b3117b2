using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The purchases offered during a run or in place of its result: the level's mount, and a role.</summary>
public static class RunPurchases
{
    public static SceneObject Mount()
    {
        UIGameBuy panel = Panel.Of<UIGameBuy>();
        CanvasRect dialog = panel.Dialog("New Mount", height: 760, panel.onClickClose, popsIn: false);
        dialog.Picture(Art.Frame("rays"), 440, 440).At(0, 120).Spinning(24);
        dialog.Halo(320).At(0, 120);
        dialog.Icon("horseshoe", 200).At(0, 120);
        panel.m_labelName = dialog.Text("", TextStyle.Heading).Named("Name").Sized(520, 56).At(0, -90);
        dialog.Text("Ride it from the very next run", TextStyle.Body).Sized(520, 50).At(0, -150);
        Button buy = dialog
            .Button("Get it", Tone.Amber, panel.onClickBuyInGame, width: 320)
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(buy);
    }

    public static SceneObject Role()
    {
        UIGameBuyRole panel = Panel.Of<UIGameBuyRole>();
        CanvasRect dialog = panel.Dialog("Hero", height: 700, panel.onClickClose, popsIn: false);
        dialog.Halo(300).At(0, 110);
        dialog.Icon("crown", 190).At(0, 110);
        panel.m_labelInfoGet = dialog.Text("", TextStyle.Body).Named("Info").Sized(520, 80).At(0, -90);
        Button buy = dialog
            .Button("", Tone.Amber, panel.onClickBuy, width: 320)
            .Inside(Alignment.Bottom, 0, 44);
        panel.m_labelButtonGet = buy.Caption();
        return panel.Focusing(buy);
    }
}
