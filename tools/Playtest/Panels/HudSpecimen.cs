/*
 * Assembles the shooting HUD's widgets on one panel and drives them to a state from the middle of
 * a level. Sheet builds the widgets without values; Fill runs once the panel is shown, adds a
 * shoot input if none is registered, and then calls the widgets' own methods. FillShield can also
 * be called alone, since it looks the sheet up again through UIManager.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest.Panels;

/// <summary>The HUD's widgets together over a run, as the HUD will hold them, with a shoot input to bind to.</summary>
internal static class HudSpecimen
{
    public const string Path = "HudWidgets";

    public static SceneObject Sheet()
    {
        CanvasRect panel = Panel.Root(Path);
        GameUI_Shoot shooting = ShootingHud.Build(panel);
        TargetProgress.Build(panel);
        // The finger effects take the Gameui_ShootGuid from the shooting HUD's owner, so
        // ShootingHud.Build has to come first.
        FingerEffects.Build(panel, shooting.Owner.Require<Gameui_ShootGuid>());
        EnemyBars(panel);
        return panel.Owner;
    }

    /// <summary>Fills the widgets as a shooting level well under way would.</summary>
    public static void Fill()
    {
        SceneObject sheet = UIManager.instance.GetPanel(Path)!;
        // An input manager already registered under this name is kept, such as one from a run;
        // otherwise one is made as a child of the sheet.
        if (WexoBulletManager.getInputManager(ShootingHud.PlayerInput) is null)
        {
            var input = new SceneObject("PlayerShootInput", sheet);
            input.Add(
                new ShootInputManager
                {
                    InputManagerName = ShootingHud.PlayerInput,
                    ControledPlayerBulletFactory = input.Add<BulletFactory>(),
                    referencedResolution = new Vector2(720, 1280),
                    ShootPointOffset = new Vector2(0, 120),
                }
            );
        }

        GameUI_Shoot shooting = sheet.GetInChildren<GameUI_Shoot>()!;
        // The value goes into the slot of the current shoot mode, so the mode has to be settled
        // before this line.
        shooting.CrazyProgressValues[shooting.curShootMode] = 0.7f;
        shooting.MinTargetPoint = 30;
        shooting.TryRefreshTargetPoint(12.9f);
        shooting.LevelTargetText.Text = "Hit the targets";
        shooting.comb.combStayTime = 60;
        shooting.comb.showNextComb(12);

        // Inactive objects are searched too, so the progress widget is found even while it is
        // hidden.
        GameUI_LevelTargetProgress stars = sheet.GetInChildren<GameUI_LevelTargetProgress>(
            includeInactive: true
        )!;
        var level = new ModelLevelMessage
        {
            levelType = 1,
            Unit = "",
            iconSpriteName = "apple",
            Star_Condition_Str = "10#20#30",
        };
        // The star conditions are given as one string, and are analysed before Init hands the
        // level to the widget.
        level.analyzeConditions();
        stars.Init(level);
        // With conditions of 10, 20 and 30, the first refresh stays below them all and the second
        // passes only the first, so the widget goes through a crossing.
        stars.RefreshPoint(5);
        stars.RefreshPoint(14);
        FillShield();
    }

    /// <summary>The health of a boss's shield, as the boss fights will show it.</summary>
    private static void EnemyBars(CanvasRect panel)
    {
        CanvasRect bar = panel.Group("ShieldHealth", 320, 70).At(-160, -120);
        bar.Text("Shield", TextStyle.Light with { Size = 24 }).Sized(300, 30).Inside(Alignment.Top);
        Image track = bar.Picture(Art.Frame("track"), 300, 30).Inside(Alignment.Bottom);
        // The zero size is only a start: Filling(4) then fits the bar to its track, and its rect
        // becomes the part that ProgressBar works on.
        CanvasRect fill = track.Picture(Art.Frame("bar", Tone.Red), 0, 0).Named("Fill").Filling(4).Rect;
        var progress = bar.Owner.Add(new ProgressBar { Fill_Current = fill, MaxValue = 100 });
        bar.Owner.Add(new ObstacleBloodToUI { Progress = progress });
    }

    /// <summary>
    /// 65 is shown against 100, the same maximum that EnemyBars gives the progress bar.
    /// </summary>
    public static void FillShield()
    {
        SceneObject sheet = UIManager.instance.GetPanel(Path)!;
        sheet.GetInChildren<ObstacleBloodToUI>()!.ShowBlood(100, 65);
    }
}
