/*
 * Checks how rewards are displayed: single cells, the CustomRewardItemUI panel with its pop-in and
 * closing, a role trial and a number made of pictures. The constructor registers one layout for
 * the panel under both the phone and the TV folder. ShowRewards opens it and counts its closing
 * callback in `closings`, after which a test moves stage.World on by time or steps and reads the
 * result. Device settings and the remote have to be in place before ShowRewards is called.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class RewardCellTests : IDisposable
{
    /// <summary>
    /// Longer than the 0.2 second scaling in Layout, so one cell has finished before the next one
    /// starts.
    /// </summary>
    private const float Interval = 0.5f;

    private readonly CellStage stage = new();
    private int closings;

    public RewardCellTests()
    {
        // One case of the closing test runs as a TV and the others do not, so the layout must be
        // found under either folder.
        foreach (string folder in new[] { UIPanelNames.PhoneFolder, UIPanelNames.TvFolder })
            stage.Panels.Define(folder + nameof(CustomRewardItemUI), Layout);
    }

    public void Dispose() => stage.Dispose();

    private static void Layout(SceneObject panel)
    {
        var rewards = panel.Add(
            new CustomRewardItemUI { ScaleDuration = 0.2f, EachItemPopInterval = Interval }
        );
        SceneObject row = new("Row", panel);
        row.Add<CanvasRect>();
        SceneObject cell = CellStage.AddImage(row, "Cell").Owner;
        // This one cell is the pattern for the row. For three items the row is expected to hold
        // exactly three children, so the pattern must not be left over as a fourth.
        rewards.rewardItem = cell.Add(
            new LotteryRewardItem
            {
                BkgArea = CellStage.AddImage(cell, "Frame").Owner.Require<CanvasRect>(),
                ItemArea = cell.Require<CanvasRect>(),
                spLogo = CellStage.AddImage(cell, "Icon"),
                labNum = CellStage.AddLabel(cell, "Count"),
            }
        );
    }

    [Fact]
    public void A_reward_cell_writes_the_count_by_its_pattern_and_hides_its_ornament()
    {
        var cell = new SceneObject("Cell");
        var other = new SceneObject("Other", cell);
        var reward = cell.Add(
            new RewardItemUI
            {
                m_icon = CellStage.AddImage(cell, "Icon"),
                m_labNum = CellStage.AddLabel(cell, "Count"),
                m_other = other,
            }
        );

        // The ornament starts active, so init itself has to switch it off, even with isShowOther
        // set to true.
        reward.init(CellStage.Apple, 12, "x{0}", isShowOther: true);

        Assert.Equal(
            ("x12", "apple", false),
            (reward.m_labNum!.Text, CellStage.SpriteOf(reward.m_icon!), other.IsActiveSelf)
        );
    }

    [Fact]
    public void Each_reward_gets_a_cell_that_pops_in_after_the_one_before()
    {
        ShowRewards(CellStage.Apple, (int)ItemID.Coin, (int)ItemID.Diamond);
        SceneObject row = Panel.Child("Row");
        List<SceneObject> cells = [.. row.Children];

        Assert.Equal(3, cells.Count);
        Assert.Equal(["x1", "x2", "x3"], cells.Select(cell => cell.Child("Count").Require<Label>().Text));
        // Cells start about 0, 0.5 and 1 second in and take 0.2 each. The checks at about 0.3, 0.8
        // and 1.3 seconds fall after one cell is done and before the next begins.
        stage.World.Wait(0.3f);
        Assert.Equal([true, false, false], cells.Select(IsFullSize));
        stage.World.Wait(Interval);
        Assert.Equal([true, true, false], cells.Select(IsFullSize));
        stage.World.Wait(Interval);
        Assert.All(cells, cell => Assert.True(IsFullSize(cell)));

        static bool IsFullSize(SceneObject cell) => cell.LocalScale.X > 0.99f;
    }

    [Theory]
    [InlineData(DeviceKind.Android, false, "touch")]
    [InlineData(DeviceKind.Windows, false, "key")]
    [InlineData(DeviceKind.Android, true, "confirm")]
    [InlineData(DeviceKind.Android, false, "back")]
    public void The_next_touch_or_key_closes_the_panel_once_and_the_remote_confirm_closes_it_too(
        DeviceKind device,
        bool isTv,
        string press
    )
    {
        // Kind and remote are set first, so the panel already opens under the device being tested.
        Device.Kind = device;
        if (isTv)
            AddRemote();
        ShowRewards();
        stage.World.Step(2);

        switch (press)
        {
            case "touch":
                Controls.Feed.Tap(Vector2.One * 10);
                break;
            case "key":
                Controls.Feed.Tap(Key.A);
                break;
            default:
                // Serves both remaining cases: "back" sends Escape and "confirm" sends Enter.
                Controls.Feed.Tap(press == "back" ? Key.Escape : Key.Enter);
                break;
        }
        // The extra steps leave room for a second closing, which the count of exactly one would
        // reveal.
        stage.World.Step(3);

        Assert.Equal(1, closings);
        Assert.Null(stage.Panels.Panels.GetPanel(UIPanelNames.CustomRewardItemUI));
    }

    [Fact]
    public void A_role_trial_shows_the_roles_picture_and_its_hours()
    {
        var trial = new SceneObject("Trial").Add(
            new ShowRoleTimeItem
            {
                RoleImage = new SceneObject("Icon").Add<Image>(),
                RoleTime = new SceneObject("Hours").Add<Label>(),
            }
        );

        trial.Init(CellStage.Role, 24);

        Assert.Equal(("crown", "24小时"), (CellStage.SpriteOf(trial.RoleImage), trial.RoleTime.Text));
    }

    [Fact]
    public void A_picture_number_shows_only_the_digits_of_the_latest_number()
    {
        var row = new SceneObject("Row");
        Image digit = CellStage.AddImage(row, "Digit");
        digit.Owner.SetActive(false);
        var number = row.Add(new ShowNumberWithPicComponent { NumItem = digit.Owner });

        number.ShowNum(305);
        // -7 needs two pictures where 305 needed three, so a digit left over from the first number
        // would show up in the list.
        number.ShowNum(-7);
        stage.World.Step();

        string[] shown =
        [
            .. row
                .Children.Where(child => child.IsActiveSelf)
                .Select(child => CellStage.SpriteOf(child.Require<Image>())),
        ];
        Assert.Equal(["number_-", "number_7"], shown);
    }

    /// <summary>
    /// Looked up afresh at each read and valid only while the panel is open, so the closing test,
    /// which expects null, asks GetPanel directly.
    /// </summary>
    private SceneObject Panel => stage.Panels.Panels.GetPanel(UIPanelNames.CustomRewardItemUI)!;

    /// <summary>
    /// The count of each item is its place plus one, so three ids give x1, x2 and x3. Without ids
    /// the panel opens with an empty list, which is enough for the closing test.
    /// </summary>
    private void ShowRewards(params int[] ids)
    {
        List<Item> items = [.. ids.Select((id, index) => stage.Items.CloneItem(id, index + 1))];
        CustomRewardItemUI.ShowRewardItems(items, () => closings++);
        stage.World.Step();
    }

    private void AddRemote()
    {
        Device.IsTv = true;
        new SceneObject("Remote").Add(
            new IptvManager
            {
                UICamera = stage.Panels.Canvas.Camera,
                fingerTemplate = SceneObject.BuildTemplate(() => new SceneObject("Finger")),
            }
        );
    }
}
