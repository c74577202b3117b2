/*
 * Builds the panel of the monster's chest and returns its object with the focus on the collect
 * button. The labels and the objects of both buttons are stored on HitMonsterRewardUI, so the
 * panel can fill and switch them later. The collect button and a note share the foot of the
 * dialog, one standing in for the other.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>The chest's diamonds and coins, to take after a kill or only to look at before one.</summary>
public static partial class HitMonster
{
    public static SceneObject Reward()
    {
        HitMonsterRewardUI panel = Panel.Of<HitMonsterRewardUI>();
        CanvasRect dialog = panel.Dialog("Monster Chest", height: 720, width: 600, tone: Tone.Purple);
        Button close = dialog.CloseButton(panel.OnClickClose);
        panel.objCloseBtn = close.Owner;
        dialog
            .Picture(Art.Frame("rays"), 520, 520)
            .Tinted(Color.Hex(0xFFE58A).WithAlpha(0.6f))
            .Spinning(seconds: 14)
            .At(0, 150)
            .CatchesPointer = false;
        dialog.Icon("chest_open", 200).Named("OpenChest").At(0, 170).Breathing();
        panel.textDiamondNum = Amount(dialog, "diamond", -120);
        panel.textCoinNum = Amount(dialog, "coins", 120);
        Button get = dialog
            .Button("Collect", Tone.Green, panel.OnClickConfirmBtn, width: 320, height: 112)
            .Named("GetReward")
            .Inside(Alignment.Bottom, 0, 40)
            .Breathing();
        panel.objGetRewardBtn = get.Owner;
        CanvasRect note = dialog.Group("PreviewNote", 520, 60).Inside(Alignment.Bottom, 0, 70);
        note.Text("Beat the monster to win this chest!", TextStyle.Note with { Size = 28 }).Sized(520, 50);
        // Must come after the note is placed, because FollowShown reads its position at once. The
        // note then stands there while the button's object is hidden.
        FollowShown(note, get.Owner, whenShown: false);
        return panel.Focusing(get);
    }

    /// <summary>
    /// Centred 120 either side of the middle, two wells of 220 leave 20 between them. The icon also
    /// names the well: "coins" gives "coinsReward".
    /// </summary>
    private static Label Amount(CanvasRect dialog, string icon, float x)
    {
        Image well = dialog.Well(220, 180).Named(icon + "Reward").At(x, -40);
        well.Icon(icon, 100).At(0, 24);
        return well.Text("x0", TextStyle.Heading).Named("Amount").Sized(200, 50).At(0, -52);
    }
}
