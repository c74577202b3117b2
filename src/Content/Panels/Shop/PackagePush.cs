/*
 * Builds the panel that offers one gift package. Offer creates the PackagePushUI first, then hangs
 * the scenery, one group per entry of Kinds, two buy areas and two ways to decline on it, storing
 * the parts in the panel's fields as it goes. The package groups, the time label and the chests
 * start hidden, and the buy buttons get no press handler here, so which of them show and what a
 * purchase does rest with the panel's code.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The offer of one gift package: a picture group for each kind of package, and its buy button.</summary>
public static class PackagePush
{
    /// <summary>
    /// The order counts: entry i becomes packageGameobjects[i] and PriceLongDescPos[i], so "Pet
    /// Package" is index 1 in both. Inserting or moving an entry shifts the index of those behind
    /// it.
    /// </summary>
    private static readonly (string Title, string Icon, string Line)[] Kinds =
    [
        ("Hero Package", "crown", "Every hero of the crew, yours for good"),
        ("Pet Package", "paw", "Every pet, ready to follow you"),
        ("Mount Package", "horseshoe", "Every mount in the stables"),
        ("Weapon Package", "popgun", "Every weapon, and Rivet joins you"),
        ("Limited Package", "gift", "Diamonds, coins, shields and more"),
        ("Aircraft Package", "wing", "Every aircraft in the hangar"),
    ];

    public static SceneObject Offer()
    {
        PackagePushUI panel = Panel.Of<PackagePushUI>();
        panel.BkgMask = panel.Backdrop(0.75f);
        CanvasRect content = panel.Group("Content", 640, 1000);
        panel.transContent = content.Owner;
        CanvasRect area = content.Board(624, 900).Named("MainPushArea");
        panel.MainPushArea = area.Owner;
        area.Ribbon("Special Offer", 480, Tone.Purple).At(Alignment.Top, 0, -14);
        area.Picture(Art.Frame("rays"), 520, 520).At(0, 170).Spinning(30);
        area.Halo(380).At(0, 170);

        List<SceneObject> groups = [];
        List<SceneObject?> anchors = [];
        foreach ((string title, string icon, string line) in Kinds)
        {
            // The groups share one spot and start hidden; two shown together would overlap.
            CanvasRect group = area.Group(title, 600, 620).At(0, 90).Hidden();
            group.Icon("gift", 230).At(-70, 90);
            group.Icon(icon, 170).At(110, 60);
            group.Text(title, TextStyle.Banner with { Size = 56 }).Sized(580, 80).At(0, -110);
            group.Text(line, TextStyle.Body).Sized(540, 50).At(0, -175);
            anchors.Add(group.Group("Price", 540, 44).At(0, -230).Owner);
            groups.Add(group.Owner);
        }
        panel.packageGameobjects = [.. groups];
        panel.PriceLongDescPos = [.. anchors];
        panel.payInMoneyText = area.Text("", TextStyle.Note).Sized(540, 44).At(0, -230);

        // The two buy areas occupy the same place at the board's foot, and each is stored along
        // with its own button so that a whole area can be switched by its owner object.
        CanvasRect wide = area.Group("BuyArea", 560, 140).Inside(Alignment.Bottom, 0, 110);
        panel.buyArea = wide.Owner;
        panel.BuyButton = wide.PayButton("Buy Now", width: 360);
        CanvasRect narrow = area.Group("BuyArea2", 560, 140).Inside(Alignment.Bottom, 0, 110);
        panel.buyArea2 = narrow.Owner;
        panel.BuyButton2 = narrow.PayButton("Get All", width: 320);

        // No handler is passed for the cross, only the reference is kept; the "No, thanks" text
        // below is bound to OnClose directly and marked as the back action.
        panel.CloseButton = area.CloseButton(null);
        panel.objCloseImage = panel.CloseButton.Owner;
        panel.objCloseText = area.Text("No, thanks", TextStyle.Note with { Size = 26 })
            .Named("NoThanks")
            .Sized(240, 44)
            .Inside(Alignment.Bottom, 0, 36)
            .Pressable(panel.OnClose, isBack: true)
            .Owner;

        panel.LimitTime = area.Text("", TextStyle.Bad)
            .Named("LimitTime")
            .Sized(400, 40)
            .At(0, 300)
            .Hidden()
            .Owner;
        // The chests hang on content rather than on area, so hiding or moving MainPushArea leaves
        // them where they are.
        panel.transBox = content.Icon("chest", 160).Named("Box").Hidden().Owner;
        panel.transBox2 = content.Icon("chest", 160).Named("Box2").Hidden().Owner;
        return panel.Focusing(panel.BuyButton);
    }
}
