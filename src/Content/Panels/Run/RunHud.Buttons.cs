using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

// The skill buttons down the right edge and the offers down the left.
public static partial class RunHud
{
    private static void SkillColumn(GameUI hud, CanvasRect main)
    {
        CanvasRect column = main.Group("Skills", SkillSize + 40, 640)
            .Inside(Alignment.Right, -Panel.Margin + 20, 0);

        CanvasRect rider = Slot(column, "RiderSkill", 0);
        ShowSkillCD mount = rider.Owner.Add<ShowSkillCD>();
        mount.ButtonArea = rider.Group("ButtonArea").Owner;
        mount.SkillBtton = SkillButton(
            mount.ButtonArea,
            "horseshoe",
            out mount.SkillImage,
            out mount.CDImage
        );
        // The mount's shade is always there; its fill alone tells the cooldown.
        mount.CDImage.Owner.SetActive(true);
        mount.GuidFormPoint = rider.Group("GuideFrom", 0, 0).At(-300, 300).Owner;
        mount.GuidImage = rider.Icon("horseshoe", SkillSize * 0.6f).Named("Guide").Hidden();
        hud.SkillCd = mount;
        hud.RiderSkillButton = mount.SkillBtton;
        DragonFinger(hud, rider);

        CanvasRect pet = Slot(column, "PetSkill", 1);
        hud.objPetSkillBtn = pet.Owner;
        hud.PetSkillButton = SkillButton(pet.Owner, "paw", out hud.imgPetSkill, out hud.imgPetSkillCD);
        hud.PetSkillButton.Clicked.Bind(hud.OnClickPetSkillButton);
        CanvasRect petOffer = hud.PetSkillButton.Group("PetOffer");
        petOffer.Icon("paw", SkillSize * 0.56f);
        petOffer.Badge("+");
        hud.objPetOffer = petOffer.Owner;
        // The offered pet peeks in above the column, where it hides neither the mount's button nor the road. It
        // stands in a bubble, so that it reads as the offer's and not as a creature of the world, and starts out of
        // view at the screen's edge. The bubble stands right of the goal line, and its top under the pause.
        CanvasRect peek = pet.Group("OfferedPet", 150, 150).At(-10, 2 * ColumnStep + PeekRaise);
        hud.transModelFather = peek.Owner;
        hud.m_PetFatherInPos = peek.Owner.LocalPosition;
        hud.m_PetFatherOutPos = hud.m_PetFatherInPos + new Vector3(240, 0, 0);
        peek.Owner.LocalPosition = hud.m_PetFatherOutPos;
        peek.Bubble(150, 130).Named("Bubble").Inside(Alignment.Top);
        hud.m_PetUIModel = peek.Group("Model", 130, 110)
            .Inside(Alignment.Top, 0, -14)
            .Owner.Add<UIModelHelper>();
        hud.m_PetUIModel.petPos = new Game.Meta.Equipment.PosInfo { size = 1.4f };
        peek.Hidden();

        CanvasRect fly = Slot(column, "FlySkill", 2);
        hud.objFlySkillButton = fly.Owner;
        hud.FlyEquipmentSkillButton = SkillButton(fly.Owner, "wing", out hud.imgFly, out hud.imgFlySkillCD);
        hud.FlyEquipmentSkillButton.Clicked.Bind(hud.OnClickFlyEquipmentSkillButton);

        CanvasRect role = Slot(column, "RoleSkill", 3);
        hud.objRoleSkillButton = role.Owner;
        hud.RoleSkillButton = SkillButton(role.Owner, "shield", out _, out hud.imgSkillCD);
        hud.RoleSkillButton.Clicked.Bind(hud.OnClickRoleSkillButton);
        role.Hidden();
    }

    private static void OfferColumn(GameUI hud, CanvasRect main)
    {
        CanvasRect column = main.Group("Offers", OfferSize + 40, 640)
            .Inside(Alignment.Left, Panel.Margin - 20, 0);

        CanvasRect rider = Slot(column, "RiderOffer", 0, OfferStep);
        hud.objPushRiderBtn = rider.Owner;
        OfferButton(rider, "horseshoe", "Ride", out hud.imgRider).Clicked.Bind(hud.OnClickPushRider);

        CanvasRect fly = Slot(column, "FlyOffer", 1, OfferStep);
        hud.objPushFlyBtn = fly.Owner;
        hud.m_PushFlyBtnPos = fly.Owner.LocalPosition;
        OfferButton(fly, "wing", "Fly", out hud.imgPushFly).Clicked.Bind(hud.OnClickPushFly);

        CanvasRect weapon = Slot(column, "WeaponOffer", 2, OfferStep);
        hud.WeaponPushButton = OfferButton(weapon, "popgun", "Shoot", out _);
        weapon.Hidden();

        CanvasRect bomb = Slot(column, "BombOffer", 3, OfferStep);
        hud.objBombOffer = bomb.Owner;
        OfferButton(bomb, "bomb", "Bombs", out _).Clicked.Bind(hud.OnClickBombOffer);
        bomb.Hidden();
    }

    /// <summary>The race's prop, low on the right where a thumb rests; shown while the player holds one.</summary>
    private static void BuffPropButton(GameUI hud, CanvasRect main)
    {
        CanvasRect slot = main.Group("BuffProp", SkillSize + 40, SkillSize + 40)
            .Inside(Alignment.BottomRight, -Panel.Margin - 10, 260);
        hud.objBuffPropButton = slot.Owner;
        Button button = SkillButton(slot.Owner, "rocket", out Image icon, out _);
        hud.imgBuffProp = icon;
        button.Clicked.Bind(hud.OnClickBuffPropButton);
        slot.Hidden();
    }

    /// <summary>A place of a column, from the top.</summary>
    private static CanvasRect Slot(CanvasRect column, string name, int place, float step = ColumnStep) =>
        column.Group(name, column.Size.X, SkillSize + 30).Inside(Alignment.Top, 0, -place * step);

    /// <summary>A round blue button with the skill's icon and the shade that a cooldown sweeps off it.</summary>
    private static Button SkillButton(SceneObject holder, string icon, out Image picture, out Image cooldown)
    {
        Image face = holder
            .Require<CanvasRect>()
            .Picture(Art.Frame("round", Tone.Blue), SkillSize, SkillSize)
            .Named("Button");
        picture = face.Icon(icon, SkillSize * 0.62f).Named("Skill");
        cooldown = face.Picture(Art.Frame("disc"), SkillSize - 8, SkillSize - 8)
            .Named("Cooldown")
            .Tinted(Shade);
        cooldown.FillShape = FillShape.Clockwise;
        cooldown.FillAmount = 0;
        cooldown.Owner.SetActive(false);
        // The shade that sweeps off the button shows the wait, which a grey face would hide.
        Button button = face.Pressable();
        button.GreysWhenDisabled = false;
        return button;
    }

    /// <summary>An amber button that buys, with what it offers and a word beneath.</summary>
    private static Button OfferButton(CanvasRect slot, string icon, string caption, out Image picture)
    {
        Image face = slot.Picture(Art.Frame("round", Tone.Amber), OfferSize, OfferSize)
            .Named("Offer")
            .Inside(Alignment.Top);
        picture = face.Icon(icon, OfferSize * 0.6f).Named("Offered");
        face.Badge("+");
        slot.Text(caption, TextStyle.Light with { Size = 24 })
            .Sized(OfferSize + 30, 34)
            .Inside(Alignment.Bottom);
        return face.Pressable();
    }

    /// <summary>The tutorial's finger that points at the mount's button.</summary>
    private static void DragonFinger(GameUI hud, CanvasRect rider)
    {
        Image finger = rider.Icon("finger_1", 96).Named("DragonFinger").Hidden();
        hud.dragonGuidFinger = finger.Owner.Add(
            new ClickFigerObject
            {
                sprites = [Art.Icon("finger_1"), Art.Icon("finger_2")],
                spriteImage = finger,
            }
        );
    }
}
