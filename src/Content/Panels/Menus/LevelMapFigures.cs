using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>
/// What lives on the level map besides its buttons: the hero hopping between two shells at the start of each
/// chapter, and the speech bubble that points at one of the map's function buttons.
/// </summary>
internal static class LevelMapFigures
{
    private const string Figure = "Figure";
    private const string FirstHero = "Art/Pictures/role_1";
    private const float HopSeconds = 3.2f;
    private const float ShellSize = 80;
    private const float HeroSize = 84;

    /// <summary>How high over its shell the hero starts its drop.</summary>
    private const float DropHeight = 70;

    /// <summary>The hero's feet above the middle of its shell.</summary>
    private const float HeroOverShell = 50;

    /// <summary>
    /// The hero's stand on a chapter's page: the two shells side by side, and the hero above, as high as its drop
    /// takes it.
    /// </summary>
    public static readonly Vector2 StandSize = new(2 * ShellSize + 20, ShellSize + DropHeight + HeroSize);

    private static readonly float ShellY = (ShellSize - StandSize.Y) / 2;
    private const float BubbleWidth = 140;
    private const float BubbleHeight = 124;

    /// <summary>
    /// With the bubble's own offset and half the button's disc above its middle, this centres the bubble over its
    /// button with its tail on the button's top; the bubble is no wider than the column of side buttons and its
    /// captions, so that it stays off the path, and off the hero's stand, at every scroll.
    /// </summary>
    private const float TipLeft = -54.4f;

    /// <summary>The tip's lines, by push id: 1 the star rewards, 2 the lottery, 3 the rescue mode; 0 is never chosen.</summary>
    private static readonly string[] TipTexts =
    [
        "",
        "Stars open the chests!",
        "A free spin is waiting!",
        "Rescue a friend for free!",
    ];

    /// <summary>
    /// The hero drops onto the open shell, then jumps off as the other shell snaps shut; the loop of the stand
    /// calls the two steps in turn.
    /// </summary>
    public static void Hero(CanvasRect page, Vector2 spot)
    {
        CanvasRect stand = page.Group("MapRole", StandSize.X, StandSize.Y)
            .At(Alignment.Bottom, spot.X, spot.Y);
        var role = stand.Owner.Add<MapRoleAni>();
        role.rlGroundOpen = Shell(stand, "GroundOpen", "shell_open", -ShellSize / 2 - 6, Pop(1.12f));
        role.rlGroundClose = Shell(stand, "GroundClose", "shell_closed", ShellSize / 2 + 6, Pop(0.86f));

        CanvasRect hero = stand
            .Group("Role", HeroSize, HeroSize)
            .At(-ShellSize / 2 - 6, ShellY + HeroOverShell);
        hero.Group(Figure, HeroSize, HeroSize)
            .Picture(Resources.Require<Sprite>(FirstHero), HeroSize, HeroSize)
            .CatchesPointer = false;
        role.rlRole = hero
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(MapRoleAni.DownClip, 0.5f).Move(
                    Figure,
                    (0, 0, DropHeight, 0),
                    (0.7f, 0, -6, 0),
                    (1, 0, 0, 0)
                ),
                new Clip(MapRoleAni.JumpClip, 0.7f).Move(
                    Figure,
                    (0, 0, 0, 0),
                    (0.5f, ShellSize / 2 + 6, 70, 0),
                    (1, ShellSize + 12, 0, 0)
                )
            );
        stand
            .Owner.Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("Hop", HopSeconds, ClipWrap.Loop)
                    .Call(0, nameof(MapRoleAni.PlayGroundOpen))
                    .Call(0.55f, nameof(MapRoleAni.PlayGroundClose))
            );
        role.Reset();
    }

    /// <summary>
    /// The bubble over the foot of the map, for the star rewards, the lucky wheel and the rescue missions, whose
    /// button carries the free attempts left.
    /// </summary>
    public static void Tip(CanvasRect foot, Button stars, Button wheel, Button savePartner)
    {
        CanvasRect lottery = wheel.Box();
        CanvasRect rescue = savePartner.Box();
        Image freeTimes = rescue.Badge("0");
        CanvasRect[] buttons = [stars.Box(), stars.Box(), lottery, rescue];

        CanvasRect dialog = foot.Group("ModeTipDialog", BubbleWidth, BubbleHeight + 30);
        Image bubble = dialog.Bubble(BubbleWidth, BubbleHeight, tailX: 0).At(0, 15);
        bubble.CatchesPointer = false;
        Label text = bubble.Text("", TextStyle.Body with { Size = 24 }).Filling(10);
        text.Wraps = true;
        var tip = dialog.Owner.Add(
            new ModeTipDialog
            {
                canvas = dialog.Owner.Add<AlphaGroup>(),
                DialogText = text,
                SavePartnerFreeTimesText = freeTimes.Owner.GetInChildren<Label>()!,
            }
        );
        for (int id = 0; id < TipTexts.Length; id++)
        {
            // The bubble stands over its button with its tail on the button's top.
            CanvasRect anchor = foot.Group("TipAnchor" + NumberText.Of(id), 0, 0);
            CanvasRect button = buttons[id];
            anchor.Owner.LocalPosition =
                button.Owner.LocalPosition + new Vector3(TipLeft, button.Size.X / 2, 0);
            tip.dialogItems.Add(new ModeTipDialogItem { pos = anchor, text = TipTexts[id] });
            // Only the disc turns, so that the caption never reads mirrored.
            tip.FunctionObjects.Add(buttons[id].Owner.Find(Buttons.FaceName)!.Require<CanvasRect>());
        }
    }

    private static ClipPlayer Shell(CanvasRect stand, string name, string icon, float x, Clip pop)
    {
        CanvasRect holder = stand.Group(name, ShellSize, ShellSize).At(x, ShellY);
        holder.Group(Figure, ShellSize, ShellSize).Icon(icon, ShellSize).CatchesPointer = false;
        return holder.Owner.Add<ClipPlayer>().Add(pop);
    }

    private static Clip Pop(float peak) =>
        new Clip("pop", 0.4f).Scale(Figure, (0, 1, 1, 1), (0.4f, peak, peak, 1), (1, 1, 1, 1));
}
