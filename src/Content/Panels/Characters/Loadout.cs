/*
 * Builds the objects of the pre-battle screen and hands those that change to FightPrepareUI, whose
 * methods answer its clicks. Layout works down from the header to the start button, storing
 * references in the panel's fields on the way. For each equipment kind it calls Row, which puts a
 * FightUIItem on a card, fills it in the same manner and lets it answer the row's clicks.
 * Alternatives, such as a price button and a top-level mark, are built over the same spot, with
 * their root objects handed over separately so that each can be switched by itself.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The pre-battle screen: the hero on the stage at the top left, the fight value and the offer beside it, the
/// four loadout rows beneath, and the start button.
/// </summary>
public static class Loadout
{
    private const float RowWidth = 324;
    private const float RowHeight = 200;

    /// <summary>A mount is long and low: fitted to the holder's width it would stand small beside the others.</summary>
    private const float MountSize = 1.2f;

    public static SceneObject Layout()
    {
        FightPrepareUI panel = Panel.Of<FightPrepareUI>();
        panel.Owner.Add<HitArea>();
        panel.Ribbon("Get ready", 420, Tone.Blue).Inside(Alignment.Top, 0, -28);
        panel.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);

        Image power = panel.Plate(300, 90).Named("FightValue").Inside(Alignment.TopRight, -24, -150);
        power.Icon("sword", 64).Inside(Alignment.Left, 14, 0);
        power
            .Text("Power", TextStyle.Light with { Size = 24 })
            .Sized(110, 30)
            .Inside(Alignment.TopLeft, 86, -6);
        panel.m_FightValueLab = power
            .Text("0", TextStyle.Gold)
            .Named("Value")
            .Sized(190, 50)
            .Inside(Alignment.BottomRight, -14, 6);

        CanvasRect offer = panel.Group("Offer", 320, 300).Inside(Alignment.TopRight, -24, -260);
        // This group, the purchase and the top-level plate share the top of the offer: the first
        // two take 140 units from the edge down, the plate 30 to 126. The panel gets the owner of
        // each.
        CanvasRect oneKey = offer.Group("OneKey", 320, 140).Inside(Alignment.Top);
        panel.objOneKeyUpgradeBtn = oneKey.Owner;
        panel.textOneKeyBtn = oneKey
            .Text("Max out now", TextStyle.Light with { Size = 26 })
            .Sized(300, 36)
            .Inside(Alignment.Top);
        (Button oneKeyButton, panel.m_OneKeyPrice) = oneKey.PricedButton("MaxOut", width: 300, height: 96);
        panel.m_OneKeyPrice.chargeid = ChargeIDCustom.RoleQuickUpgrade;
        oneKeyButton.Box().Inside(Alignment.Bottom);
        // PricedButton takes no handler, unlike IconButton, so the click has to be bound by hand.
        oneKeyButton.Clicked.Bind(panel.OnClickOneKeyUpgrade);

        CanvasRect buy = offer.Group("BuyOffer", 320, 140).Inside(Alignment.Top);
        panel.objBuyBtn = buy.Owner;
        buy.Text("Join the run", TextStyle.Light with { Size = 26 }).Sized(300, 36).Inside(Alignment.Top);
        (Button buyButton, panel.m_BuyPushPrice) = buy.PricedButton("BuyOffer", width: 300, height: 96);
        buyButton.Box().Inside(Alignment.Bottom);
        buyButton.Clicked.Bind(panel.OnClickBuyPush);

        Image top = offer.Plate(300, 96).Named("MaxLevel").Inside(Alignment.Top, 0, -30);
        panel.objMaxLevelBtn = top.Owner;
        top.Icon("crown", 60).Inside(Alignment.Left, 16, 0);
        panel.textMaxLevel = top.Text("Top level!", TextStyle.Gold)
            .Named("Caption")
            .Sized(200, 50)
            .Inside(Alignment.Right, -16, 0);

        // The gift takes the lowest 100 of the offer's 300 units, so it stays clear of the three
        // alternatives above and can show beside any of them.
        Button gift = offer
            .IconButton("gift", "Offers", panel.OnClickRandomGift, size: 100)
            .Inside(Alignment.Bottom, 0, 0);
        panel.objAcitvityBtn = gift.Owner;
        // Another app's icon, once the platform promotes one; the gift button opens it then.
        Image promoted = panel
            .Picture(Art.Icon("gift"), 100, 100)
            .Named("Promotion")
            .Inside(Alignment.TopLeft, 24, -150)
            .Hidden();
        panel.promotionBtn = promoted.Owner.Add(
            new PromotionBtn
            {
                img = promoted,
                pos = PromotionPos.装备选择界面,
                btnType = PromotionType.ICON,
            }
        );

        // Two cards and the gap take 2 * 324 + 20 = 668 units across, and two rows 2 * 200 + 20 =
        // 420 down.
        GridLayout rows = panel.Grid(2, RowWidth, RowHeight, spacing: 20).Named("Rows").At(0, -210);
        // Row adds its card to the grid as it is called, so the order here sets both the place on
        // screen and the index in the array.
        panel.m_FightUIItems =
        [
            Row(rows, EquipType.pet, "Pet", "paw", ChargeIDCustom.PetQuickUpgrade),
            Row(rows, EquipType.rider, "Mount", "horseshoe", ChargeIDCustom.RiderQuickUpgarde),
            Row(rows, EquipType.flyEquipment, "Glider", "wing", ChargeIDCustom.FlyQuickUpgrade),
            Row(rows, EquipType.weapon, "Weapon", "popgun", ChargeIDCustom.WeaponQuickUpgrade),
        ];

        Button start = panel
            .Button(
                "Go!",
                Tone.Green,
                panel.OnClickStartGame,
                width: 420,
                height: 124,
                icon: Art.Sign("play")
            )
            .Named("Start")
            .Inside(Alignment.Bottom, 0, 44)
            .Breathing();
        return panel.Focusing(start);
    }

    /// <summary>
    /// A loadout row. Its empty slot leads to the kind's screen, which comes back here.
    /// </summary>
    private static FightUIItem Row(
        GridLayout rows,
        EquipType kind,
        string title,
        string icon,
        ChargeIDCustom charge
    )
    {
        Image card = rows.Card(RowWidth, RowHeight).Named(title);
        card.Text(title, TextStyle.Heading with { Size = 30 })
            .Sized(200, 40)
            .Inside(Alignment.TopLeft, 18, -10);

        CanvasRect holder = card.Group("Model", 180, 130).Inside(Alignment.Left, 12, -16);
        UIModelHelper? view = kind is EquipType.pet or EquipType.rider
            ? holder.Owner.Add(new UIModelHelper { riderPos = new PosInfo { size = MountSize } })
            : null;
        // For the four kinds in use this test is the opposite of the one above, so just one of
        // view and picture is set: a weapon gets a null view and the popgun icon. A new kind must
        // join one of the two tests, or its holder stays empty.
        Image? picture = kind is EquipType.weapon or EquipType.flyEquipment
            ? holder.Icon(icon, 100).Named("Picture")
            : null;

        CanvasRect empty = card.Group("Add", RowWidth, RowHeight - 50).Inside(Alignment.Bottom);
        empty.Icon(icon, 90).At(0, 10).Tinted(new Color(1, 1, 1, 0.45f));
        Label none = card.Text("None yet", TextStyle.Note)
            .Named("DontGet")
            .Sized(200, 34)
            .Inside(Alignment.Bottom, 0, 14);

        CanvasRect side = card.Group("Side", 130, 150).Inside(Alignment.Right, -10, -16);
        Label hint = side.Text("Max out", TextStyle.Note with { Size = 22 })
            .Named("BuyTips")
            .Sized(130, 30)
            .Inside(Alignment.Top);
        (Button oneKey, PayCostTip price) = side.PricedButton("MaxOut", width: 126, height: 80);
        price.chargeid = charge;

        // The hint above is the caption of so small a button: it shows only the price.
        price.buyBtnText?.Owner.SetActive(false);
        // The label is hidden before the reference is dropped, since the reference is the way to
        // it. With the field null, the price row has no caption left to write to.
        price.buyBtnText = null;
        oneKey.Owner.Find("Price")?.Require<CanvasRect>().At(0, 4);
        oneKey.Box().Inside(Alignment.Top, 0, -34);
        // The crown lies over the button's place, 30 to 110 units from the top against the
        // button's 34 to 114, so the two can't be read together.
        Image top = side.Icon("crown", 80).Named("MaxLevel").Inside(Alignment.Top, 0, -30);

        // The initializer fills the fields before Add attaches the item to the card, so it is
        // never attached without its parts.
        FightUIItem row = card.Owner.Add(
            new FightUIItem
            {
                m_EquipType = kind,
                objAddImage = empty.Owner,
                transModelFather = holder.Owner,
                m_UIModelHelp = view,
                imgWeapon = picture,
                objOnekeyUpgrade = oneKey.Owner,
                m_OneKeyPrice = price,
                objMaxLevel = top.Owner,
                objDontGet = none.Owner,
                objBuyTips = hint.Owner,
            }
        );
        // The clicks are bound last because their handlers belong to the row, which takes the
        // button and the slot into its own fields first.
        oneKey.Clicked.Bind(row.OnClickOneKeyUpgrade);
        empty.Pressable(row.OnClickAddBtn);
        return row;
    }
}
