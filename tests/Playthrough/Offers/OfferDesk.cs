/*
 * Sets up the world in which the offer tests run: a Till supplies the payments and the TestWorld,
 * and the constructor adds art, panels, a scene and the managers on top. Construction order
 * matters, since the hub objects are marked to outlive scene changes and the world is stepped only
 * after everything is registered. Tests then drive the game through its own singletons and read
 * results through Count, IsShown and Logged. Disposing the desk disposes the Till.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Activities;
using LaneRunner.Content.Panels.Cover;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;
using LaneRunner.Playthrough.Purchases;
using LaneRunner.Playthrough.Run;

namespace LaneRunner.Playthrough.Offers;

/// <summary>The payment chain and the hub, with the covers, offers and pay questions laid out as a player gets them.</summary>
internal sealed class OfferDesk : IDisposable
{
    public OfferDesk(DialogChoice choice = DialogChoice.Accept, string? dataFolder = null)
    {
        Till = new Till(choice, dataFolder);
        // The pictures are read from the assets folder beside the test binaries, so the tests need
        // that folder copied to their output.
        World.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        Art.Register(World.Resources);
        World.Resources.AddPhoneAndTvPanel(nameof(MainUI), CoverScreens.First);
        World.Resources.AddPhoneAndTvPanel(nameof(PackagePushUI), PackagePush.Offer);
        World.Resources.AddPhoneAndTvPanel(nameof(PushShowUI), PushScreens.PreLevel);
        World.Resources.AddPhoneAndTvPanel(nameof(SevenDayRewardUI), SevenDayReward.Panel7);
        World.Resources.AddPanel(
            UIPanelNames.PhoneFolder + "InputStringUI",
            HelpScreens.GiftCode(UIPanelNames.PhoneFolder + "InputStringUI")
        );
        World.Resources.AddPanel(PanelNames.InputCodeView, HelpScreens.GiftCode(PanelNames.InputCodeView));
        // Only an empty road stands for scene 2: loading it works, but no run plays there.
        World.Scenes.Add(2, "Endless", () => new SceneObject("Road"));

        new SceneObject("Levels").Add<ModelLevelManager>();
        new SceneObject("Trials").Add<OnTrialManager>();
        new SceneObject("DiamondShop").Add<DiamondShopManager>();
        new SceneObject("Ranks").Add<RankManager>();
        // Server data is switched off here, so a test that needs a switch sets it on this object.
        Switches = new SceneObject("Switches").Add(
            new ServerSpecialControlManager { Is_UseServerData = false }
        );
        Hub = new SceneObject("Hub").Add(new DataController { IsIPTV = false, _pushPackage = true });
        // The array is a snapshot, so marking objects cannot disturb the walk over the roots.
        // Whatever is created after this loop is not marked by it.
        foreach (SceneObject kept in Scenes.Roots.ToArray())
            kept.KeepAcrossScenes();
        World.Step(10);
    }

    public Till Till { get; }

    public TestWorld World => Till.World;

    public DataController Hub { get; }

    public ServerSpecialControlManager Switches { get; }

    public static int Count(int itemId) => Till.Count(itemId);

    public static bool IsShown(string path) => RunDesk.IsShown(path);

    /// <summary>
    /// The match is ordinal and on any part of a message, so a short text may also match an
    /// unrelated entry.
    /// </summary>
    public bool Logged(string text) =>
        World.Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Till.Dispose();
}
