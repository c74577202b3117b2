/*
 * Fills a ResourceCatalog with the functions that build the game's panels. Register adds entries
 * itself through AddPanel and AddPhoneAndTvPanel, and hands the same catalogue to classes such as
 * NoticeLayouts and ModelPictures, which add their own. Layouts are mostly passed as methods
 * rather than called, so their objects are made when those functions run, not during registration.
 * RegisterCoverAndOffers is the second part of the list, reached only through Register. Neither
 * method keeps state of its own; the catalogue carries the whole result.
 */
using LaneRunner.Content.Models.Portraits;
using LaneRunner.Content.Panels.Activities;
using LaneRunner.Content.Panels.Characters;
using LaneRunner.Content.Panels.Cover;
using LaneRunner.Content.Panels.Gear;
using LaneRunner.Content.Panels.Items;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Content.Panels.Story;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels;

/// <summary>Every layout, under the path that opens it.</summary>
public static class PanelCatalog
{
    /// <summary>
    /// Used for both the key and GiftCode's argument, so that one constant keeps the two paths
    /// alike.
    /// </summary>
    private const string InputString = "InputStringUI";

    /// <summary>
    /// A layout such as RewardShow.Rewards takes no arguments and returns a SceneObject, so two of
    /// that shape swapped by mistake would still compile. Check each name against its builder when
    /// moving lines.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        Art.Register(resources);
        // AddPhoneAndTvPanel is given a bare name, while AddPanel is given the path as it stands.
        // The loops in RegisterCoverAndOffers use AddPanel for both forms, and so put each folder
        // in front by hand.
        resources.AddPhoneAndTvPanel(nameof(DialogUI), SharedDialogs.Question);
        resources.AddPanel(PayBtnExaminationUI.PanelPath, SharedDialogs.PriceConfirmation);
        // UIHelp and HelpUI are different panels: this one is built by SharedDialogs.Help, and
        // HelpUI, registered further down, by HelpScreens.Help.
        resources.AddPanel(UIHelp.c_name, SharedDialogs.Help);
        // Adds pictures and the portrait atlas, not panels. They go in as functions that ask for a
        // model only when run, so this call doesn't need the models to be registered before it.
        ModelPictures.Register(resources);
        SkillPictures.Register(resources);
        resources.AddPhoneAndTvPanel(nameof(CustomRewardItemUI), RewardShow.Rewards);
        // The layout holds no item. It leaves the name blank and hands the label and the model
        // view to ShowModelUI through modelName and uiModel, so one entry serves whichever item is
        // shown.
        resources.AddPhoneAndTvPanel(nameof(ShowModelUI), ModelShowcase.Showcase);
        resources.AddPanel(UIUniversalView.c_name, UniversalQuestion.Question);
        resources.AddPanel(UISpeak.c_name, StoryPanels.Speech);
        resources.AddPanel(UIStoryGuidPanel.Name, StoryPanels.Present);
        resources.AddPhoneAndTvPanel(nameof(ComicUI), Comic.Layout);
        // For a member of UIPanelNames, nameof gives the member's own name and not its value: this
        // key is "RoleUI" whatever the constant holds. Renaming the member with a refactoring tool
        // therefore changes the key, and a caller that spells the name as text would no longer
        // match.
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RoleUI), RoleScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RoleUpgradeUI), RoleUpgradeDialog.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RoleStrengthUI), RoleStrengthDialog.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RiderUI), RiderScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RiderUpgradeUI), RiderUpgradeDialog.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.NeedBuyRoleDialogUI), RoleDialogs.RolePrompt);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.BuyPackageDialogUI), RoleDialogs.PackagePrompt);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RoleDialogUI_Guid), RoleDialogs.Guide);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.RoleDialogUI_PushUI), RoleDialogs.Push);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.FightPrepareUI), Loadout.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.PetUI), PetScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.WeaponUI), WeaponScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.FlyEquipmentUI), AircraftScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.PetUpgradeUI), UpgradeScreens.Pet);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.UnLockItemHintUI), UnlockHint.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.EquipIconsListUI), Menus.LoadoutIcons.List);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.WeaponUpgradeUI), UpgradeScreens.Weapon);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.SkillMessageShowUI), SkillPanels.SkillInfo);
        // SkillPanels.SkillPictures is a panel's layout, unlike the SkillPictures class whose
        // Register is called above.
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.SkillPreviewUI), SkillPanels.SkillPictures);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.DownloadModelUI), MenuWidgets.Download);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.AboutUI), MenuWidgets.About);
        resources.AddPanel(PanelNames.ExitGame, MenuWidgets.Exit);
        // From here on, several classes receive the catalogue itself. Their paths stand in their
        // own Register methods, so a panel that isn't listed here should be looked for there.
        DamageCount.Register(resources);
        RunOffers.Register(resources);
        RunPauses.Register(resources);
        // Besides the two notices, this adds UpgradeInGame, the role upgrade built by
        // RoleUpgradeLayout.
        NoticeLayouts.Register(resources);
        RunHud.Register(resources);
        RunResurrection.Register(resources);
        RunOver.Register(resources);
        Portraits.Register(resources);
        resources.AddPanel(TaskCardsUI.c_name, TaskCards.Card);
        resources.AddPanel(PanelNames.TutorialPanel, Run.TutorialLayout.Build);
        RegisterCoverAndOffers(resources);
        Menus.LevelFlow.Register(resources);
        Fishing.FishingPanels.Register(resources);
        Hub.HubPanels.Register(resources);
        LevelMode.LevelPages.Register(resources);
    }

    /// <summary>
    /// Covers more than its name says: pets, hats, backpacks, companions, membership, purchases
    /// during a run and payment confirmations are registered here too.
    /// </summary>
    private static void RegisterCoverAndOffers(ResourceCatalog resources)
    {
        resources.AddPhoneAndTvPanel(nameof(MainUI), CoverScreens.First);
        resources.AddPanel(SelectModelUI.c_name, CoverScreens.Second);
        resources.AddPhoneAndTvPanel(nameof(ModeChooseUI), CoverScreens.ModeChoice);
        resources.AddPhoneAndTvPanel(nameof(HelpUI), HelpScreens.Help);
        resources.AddPhoneAndTvPanel(nameof(HandBookUI), HelpScreens.Handbook);
        // The cast gives the collection expression a type, without which foreach could not take
        // it. GiftCode is called at once with the full path, and its result is registered under
        // that same path, so each form is built for its own path.
        foreach (string folder in (string[])[UIPanelNames.PhoneFolder, UIPanelNames.TvFolder])
            resources.AddPanel(folder + InputString, HelpScreens.GiftCode(folder + InputString));
        // A third entry for the same gift code layout, under a path that is not made from the
        // phone or TV folder.
        resources.AddPanel(PanelNames.InputCodeView, HelpScreens.GiftCode(PanelNames.InputCodeView));
        resources.AddPhoneAndTvPanel(nameof(SevenDayRewardUI), SevenDayReward.Panel7);
        resources.AddPhoneAndTvPanel(nameof(OnlineGiftUI), OnlineGifts.Gifts);
        resources.AddPhoneAndTvPanel(nameof(OnLinePackage), OnlineGifts.DailyCoins);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.BigWheelUI), LuckyWheel.Wheel);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.BetAddRewardUI), LuckyWheel.Bonus);
        CompetitionWheel.Register(resources);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.Activity_LotteryUI), EggLottery.Lottery);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.Activity_SavePartnerUI), RescueMission.Mission);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.SavePartner_SuccessUI), RescueMission.Success);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.SavePartner_failUI), RescueMission.Failure);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.HitMonsterUI), HitMonster.Game);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.HitMonsterRewardUI), HitMonster.Reward);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.PromotionDetailUI), PromotionDetail.Layout);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.LotteryRewardUI), EggLottery.Result);
        BigOrSmall.Register(resources);
        // The names are easily confused: PushShowUI gets the layout for before a level, PushUI the
        // one for after it.
        resources.AddPhoneAndTvPanel(nameof(PushShowUI), PushScreens.PreLevel);
        resources.AddPhoneAndTvPanel(nameof(PushDialogUI), PushScreens.Dialog);
        resources.AddPhoneAndTvPanel(nameof(PushUI), PushScreens.AfterLevel);
        resources.AddPanel(PushUIV4.PanelName, PushScreens.ShipOffer);
        resources.AddPanel(BallonPackageUI.PanelName, BalloonGift.Panel);
        resources.AddPhoneAndTvPanel(nameof(PackagePushUI), PackagePush.Offer);
        resources.AddPhoneAndTvPanel(nameof(PushRoleUpgradeUI), RoleAndMechaOffers.RoleUpgrade);
        resources.AddPhoneAndTvPanel(nameof(PushMechaBurlo), RoleAndMechaOffers.Mecha);
        resources.AddPhoneAndTvPanel(nameof(DialogUISpecial), PayDialogs.SpecialConfirmation);
        resources.AddPhoneAndTvPanel(nameof(DialogUI_NoCharge), PayDialogs.NoCharge);
        resources.AddPhoneAndTvPanel(nameof(DiamondShopUI_NoCharge), DiamondShops.Fixed);
        // Named at run time, it opens in the form of the build that asks for it.
        foreach (string folder in (string[])[UIPanelNames.PhoneFolder, UIPanelNames.TvFolder])
            resources.AddPanel(
                folder + DiamondShops.PagedName,
                DiamondShops.Paged(folder + DiamondShops.PagedName)
            );
        resources.AddPanel(BuyDiamondUI.PanelPath, DiamondShops.Shortage);
        resources.AddPanel(UIVIP.PanelPath, VipScreens.Membership);
        resources.AddPanel(UIPet.c_name, GearScreens.Pet);
        resources.AddPanel(UIBackpack.c_name, GearScreens.Backpack);
        resources.AddPanel(UIHat.c_name, GearScreens.Hat);
        resources.AddPanel(UIBuyAllStar.c_name, GearScreens.AllRoles);
        resources.AddPanel(UICompanion.c_name, CompanionScreens.Companions);
        resources.AddPanel(UICompanionUpgrade.c_name, CompanionScreens.Upgrade);
        resources.AddPanel(GiftUI.PanelPath, GiftScreens.BigGift);
        // The four entries from RunPurchases open under the paths of four separate panel classes,
        // so each path must stay with its own layout.
        resources.AddPanel(UIGameBuy.PanelPath, Run.RunPurchases.Mount);
        resources.AddPanel(UIGameBuyRole.PanelPath, Run.RunPurchases.Role);
        resources.AddPanel(UIGameProp.PanelPath, Run.RunPurchases.Bomb);
        resources.AddPanel(NoticeBuyBulletUI.PanelPath, Run.RunPurchases.Bullets);
        resources.AddPhoneAndTvPanel(nameof(DoublePushGiftUI), OfferScreens.DoublePush);
        resources.AddPanel(PanelNames.ExchangePanel, OfferScreens.Exchange);
        resources.AddPanel(PanelNames.GifPanel, GiftScreens.OldGift);
        resources.AddPhoneAndTvPanel(nameof(IosVedioGiftUI), GiftScreens.VideoGift);
        resources.AddPhoneAndTvPanel(nameof(ItemLackTipDialog), GiftScreens.LackTip);
        resources.AddPhoneAndTvPanel(nameof(VIPUI), VipScreens.Offer);
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.VIPRewardUI), VipScreens.DailyReward);
        resources.AddPanel(PayConfirmDialog.PanelPath, PayDialogs.CurrencyConfirmation);
        resources.AddPanel(PayConfirmDialogV2.PanelPath, PayDialogs.Confirmation);
    }
}
