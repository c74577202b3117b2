using LaneRunner.Common;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The role screen over the demo stage: the name and lives at the top, arrows beside the hero, and beneath it the
/// purchase or the upgrades and the start button. The middle stays clear for the stage.
/// </summary>
public static class RoleScreen
{
    /// <summary>The most lives that any role reaches.</summary>
    private const int MostLives = 6;

    /// <summary>How long the weapons door shows one weapon before the next.</summary>
    private const float WeaponShownSeconds = 2.5f;

    /// <summary>As wide as the rim of the drawn icons on a door of this size.</summary>
    private const float DoorPictureRim = 3f;

    public static SceneObject Layout()
    {
        RoleUI panel = Panel.Of<RoleUI>();
        panel.slide = panel.Owner.Add<TouchListener>();
        panel.Owner.Add<HitArea>();

        // The top: title, name, lives and the skill.
        CanvasRect top = panel.Group("Top", 720, 300).Inside(Alignment.Top);
        panel.top = top.Owner;
        top.Ribbon("Heroes", 420, Tone.Blue).Inside(Alignment.Top, 0, -28);
        panel.CloseButton = top.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);
        Image plate = top.Plate(480, 150).Inside(Alignment.Top, 0, -122);
        // The name leaves the plate's left to the skill's button.
        panel.NameText = plate
            .Text("", TextStyle.Title with { Size = 44 })
            .Named("Name")
            .Sized(320, 60)
            .Inside(Alignment.Top, 0, -14);
        StackLayout hearts = plate.Hearts(MostLives, MostLives, 44).Inside(Alignment.Bottom, 0, 20);
        panel.PlayerLife = hearts.Owner.Add(new ShowPlayerLife { LifeImages = [.. hearts.Owner.Children] });
        top.IconButton("gift", "Gifts", panel.OnClickOnlineGift, size: 80)
            .Named("OnlineGift")
            .Inside(Alignment.TopLeft, 26, -18);
        plate
            .RoundButton("info", Tone.Purple, panel.OnClickSkillPreview, size: 80)
            .Named("Skill")
            .Inside(Alignment.Left, 14, 0);
        Button vip = top.IconButton("crown", "VIP", size: 84)
            .Named("Vip")
            .Inside(Alignment.TopLeft, 24, -150);
        vip.Owner.Add(new VipButton { OpenVipButton = vip, BkgPage = (int)PayPosCustom.选人界面 });
        Functions(panel);

        // The sides: paging.
        panel.ButtonLeft = panel
            .RoundButton("arrow_left", Tone.Blue, panel.OnClickLeft, size: 96)
            .Inside(Alignment.Left, 24, -120);
        panel.ButtonRight = panel
            .RoundButton("arrow_right", Tone.Blue, panel.OnClickRight, size: 96)
            .Inside(Alignment.Right, -24, -120);
        panel.showIndexWithCount = panel
            .PageDots()
            .Box()
            .Sized(360, 30)
            .At(0, -232)
            .Owner.Get<IndexWithCountRow>()!;

        // The right: the way to the pet, weapon and glider screens, and to the fragment exchange.
        CanvasRect menu = panel.Group("FunctionMenuArea", 112, 560).Inside(Alignment.Right, -16, 240);
        panel.FunctionMenuArea = menu.Owner;
        panel.PetButton = menu.IconButton("paw", "Pets", panel.OnClickPet, size: 96).Inside(Alignment.Top);
        panel.WeaponButton = menu.IconButton("popgun", "Weapons", panel.OnClickWeapon, size: 96)
            .Inside(Alignment.Top, 0, -140);
        Button gliders = menu.IconButton("wing", "Gliders", panel.OnClickFlyEquipment, size: 96)
            .Inside(Alignment.Top, 0, -280);
        Button exchange = menu.IconButton("fragment", "Trade", ExchangePanelUI.Show, size: 96)
            .Named("Exchange")
            .Inside(Alignment.Top, 0, -420);
        DoorMotions(panel, panel.WeaponButton, [panel.PetButton, panel.WeaponButton, gliders, exchange]);

        // The bottom: trial time, the offer of the moment, and the start.
        CanvasRect bottom = panel.Group("Bottom", 720, 420).Inside(Alignment.Bottom);
        panel.TryOutLeftTimeText = bottom
            .Text("", TextStyle.Light with { Size = 30 })
            .Named("TrialTime")
            .Sized(520, 44)
            .At(0, 140);

        // The screen puts the upgrade areas 122 below this group's middle, beside each other or alone.
        CanvasRect offers = bottom.Group("Offers", 720, 130).At(0, 172);
        CanvasRect buy = offers.Group("BuyRoleArea", 400, 120).At(0, -122);
        panel.BuyRoleArea = buy.Owner;
        buy.Text("Unlock this hero", TextStyle.Light with { Size = 26 })
            .Sized(360, 34)
            .Inside(Alignment.Top, 0, 22);
        (panel.BuyButton, panel.BuyPrice) = buy.PricedButton("Unlock", width: 340, height: 100);
        panel.BuyButton.Clicked.Bind(panel.OnClickBuy);

        CanvasRect upgrade = offers.Group("UpgradeRoleArea", 300, 120).At(-178, -122);
        panel.UpgradeRoleArea = upgrade.Owner;
        // A button of the kit, neutral since it only opens the upgrade screen; its badge counts the levels to go.
        panel.UpgradeButton = upgrade
            .Button(
                "Level up",
                Tone.Blue,
                panel.OnClickUpgrade,
                width: 280,
                height: 100,
                icon: Art.Icon("upgrade")
            )
            .Named("LevelUp");
        panel.CanUpgradeCountText = panel
            .UpgradeButton.Badge("", width: 56)
            .Owner.GetInChildren<Label>()!
            .Named("Left");

        CanvasRect oneKey = offers.Group("OnekeyUpgradeRoleArea", 320, 120).At(178, -122);
        panel.OnekeyUpgradeRoleArea = oneKey.Owner;
        // The button's own words name it ("Full Level" over its price), as on the other catalogue screens.
        (panel.RoleOneKeyUpgradeButton, panel.OneKeyPrice) = oneKey.PricedButton(
            "MaxOut",
            width: 300,
            height: 96
        );
        panel.OneKeyPrice.chargeid = ChargeIDCustom.RoleQuickUpgrade;
        panel.RoleOneKeyUpgradeButton.Clicked.Bind(panel.OnClickOneKeyUpgrade);

        Image top5 = offers.Plate(420, 96).Named("MaxLevelTipArea").At(0, -122);
        panel.MaxLevelTipArea = top5.Owner;
        top5.Icon("crown", 64).Inside(Alignment.Left, 24, 0);
        top5.Text("Top level reached!", TextStyle.Gold).Sized(300, 50).Inside(Alignment.Right, -24, 0);

        panel.StartButton = bottom
            .Button("Start", Tone.Green, panel.OnClickStart, width: 420, height: 130, icon: Art.Sign("play"))
            .Inside(Alignment.Bottom, 0, 48)
            .Breathing();
        bottom
            .IconButton("book", "Handbook", panel.OnClickHandBook, size: 88)
            .Named("Handbook")
            .Inside(Alignment.BottomRight, -30, 56);
        OtherGift(panel);
        return panel.Focusing(panel.StartButton);
    }

    /// <summary>
    /// The ways to the role's strength, to the mounts and to the egg lottery, down the left beneath the VIP crown,
    /// as far apart as the right column's. The lottery's entry shows only while the server allows it.
    /// </summary>
    private static void Functions(RoleUI panel)
    {
        CanvasRect column = panel.Group("GrowthMenuArea", 120, 410).Inside(Alignment.TopLeft, 12, -290);
        Button strength = column
            .IconButton("potion", "Strength", panel.OnClickStrength, size: 88)
            .Named("Strength")
            .Inside(Alignment.Top);
        Button mounts = column
            .IconButton("horseshoe", "Mounts", panel.OnClickRider, size: 88)
            .Named("Mounts")
            .Inside(Alignment.Top, 0, -140);
        panel.RiderButton = mounts;
        CanvasRect lottery = column.Group("LotteryEntry", 120, 130).Inside(Alignment.Top, 0, -280);
        Button eggs = lottery
            .IconButton("egg", "Eggs", panel.OnClickLottery, size: 88)
            .Named(ControlIsShowLottery.EntryName)
            .Inside(Alignment.Top);
        lottery.Owner.Add<ControlIsShowLottery>();
        column.Owner.Add(
            new RoleUIFuntionButtonParticleControl { pars = [Glint(strength), Glint(mounts), Glint(eggs)] }
        );
    }

    /// <summary>A puff of sparkles over a function button, played now and then to draw the eye to it.</summary>
    private static ParticleEmitter Glint(Component button)
    {
        SceneObject glint = new("Glint", button.Owner);
        glint.Add<CanvasRect>();
        ParticleEmitter puff = glint.Add(
            Particles.Burst(Particles.Sparkle, 10, 22, 150, 0.6f, Color.White, Color.Hex(0xFFE14D))
        );
        puff.PlaysOnEnable = false;
        return puff;
    }

    /// <summary>
    /// Once every hero is owned, the package of the first family that is still incomplete, beneath the
    /// left arrow. The package button hides its own holder once the package is owned.
    /// </summary>
    private static void OtherGift(RoleUI panel)
    {
        CanvasRect holder = panel.Group("OtherGift", 140, 150).Inside(Alignment.Left, 6, -245);
        Button button = holder.IconButton("gift", "Package", size: 88).Named("OtherGiftButton");
        button.Breathing();
        // The package's own name stands here ("Aircraft Package"), so the caption has room for two lines.
        Label name = button.Caption().Sized(140, 56).Inside(Alignment.Bottom, 0, -18);
        name.FontSize = 22;
        name.LineSpacing = 0.9f;
        panel.textGiftName = name;
        panel.m_OtherGift = holder.Owner.Add(
            new PackageItem
            {
                PackageID = (int)ItemIDCustom.FlyEquipmentPackage,
                FromPage = (int)PayPosCustom.选人界面,
                prePage = "选人界面",
                PacakgeImage = button.IconImage(),
                button = button,
            }
        );
        holder.Owner.SetActive(false);
    }

    /// <summary>
    /// While the screen is shown, one door's picture, chosen at random, rocks now and then; the weapons door swells
    /// every few seconds, and shows each weapon in turn with a bigger swell.
    /// </summary>
    private static void DoorMotions(RoleUI panel, Button weaponDoor, Button[] doors)
    {
        panel.PicsForAni = [.. doors.Select(door => door.IconImage())];
        panel
            .Owner.Add<ClipPlayer>()
            .AlwaysPlay(new Clip("doors", 0.1f).Call(1, nameof(RoleUI.playRandomAni)));

        SceneObject weapons = weaponDoor.Owner;
        // The door turns through the weapons' pictures, which are taken of their models: rimmed as the drawn icon
        // of the first is, they read as icons too.
        panel.imgFlyEquipmentBtn = weaponDoor.IconImage().Rimmed(Palette.Ink, DoorPictureRim);
        weapons.Add(new TweenPlayer { Id = "Small", Make = Pulse(1.12f) });
        weapons.Add(new TweenPlayer { Id = "Big", Make = Pulse(1.18f) });
        panel.m_ScaleAnim = weapons.Get<TweenPlayer>();
        weapons
            .Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("nextWeapon", WeaponShownSeconds, ClipWrap.Loop).CallUpwards(
                    1,
                    nameof(RoleUI.ChangeFlyEquipmentImage)
                )
            );
    }

    /// <summary>Swells and settles once, to catch the eye.</summary>
    internal static Func<SceneObject, Tween> Pulse(float scale) =>
        owner => owner.TweenScale(scale, 0.25f).Eased(Ease.OutSine).Looping(LoopStyle.BackAndForth, 2);
}
