namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class DebuggingTests
{
    [Theory]
    [InlineData(1080, 1920, 721, 720)]
    [InlineData(540, 960, 0, 0)]
    public void The_fitter_asks_for_the_design_height_a_pixel_apart_each_time(
        int width,
        int height,
        int first,
        int second
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Screen.Resize(width, height);

            var fitter = new SceneObject("Screen").Add<ScreenAutoset>();
            int firstAsked = Screen.Requested?.Width ?? 0;
            fitter.setDesignContentScale();

            Assert.Equal((first, second), (firstAsked, Screen.Requested?.Width ?? 0));
            if (first > 0)
                Assert.Equal(1280, Screen.Requested!.Value.Height);
        });

    [Fact]
    public void The_first_piece_of_a_chain_tells_itself_and_the_next() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Stored pieces, which wake only when laid.
            var shelf = new SceneObject("Shelf");
            shelf.SetActive(false);
            var first = new SceneObject("Road_1_1", shelf).Add(new Ground { obstacleID = 2, buildID = 1 });
            first.nextGround = new SceneObject("Road_1_2", shelf).Add(
                new Ground { obstacleID = 3, buildID = 1 }
            );

            string[] lines = DebugMapInfo.PiecesAround(first).Split('\n');

            Assert.Equal(
                [
                    "当前地图名称: Road_1_1, 障碍ID: 2, 建筑ID: 1",
                    "下张地图名称: Road_1_2, 障碍ID: 3, 建筑ID: 1",
                ],
                lines
            );
        });

    [Fact]
    public void Store_rows_are_read_in_order_and_a_row_without_a_field_fails_the_read()
    {
        const string Store = """
            <itemslist><items>
              <item id="2" bigspriteName="b" smallspriteName="s" price="9" title="Kite" description="d" buttonspriteName="k" />
              <item id="1" bigspriteName="b" smallspriteName="s" price="3" title="Drum" description="d" buttonspriteName="k" />
            </items></itemslist>
            """;

        Assert.Equal(
            [(2, "Kite"), (1, "Drum")],
            ParserUtil.ParseStoreItems(Store).Select(row => (row.ID, row.title))
        );
        Assert.Throws<FormatException>(() => ParserUtil.ParseRoles(Store));
        Assert.Throws<FormatException>(() =>
            ParserUtil.ParseStoreItems(Store.Replace("id=\"2\"", "id=\"two\""))
        );
        Assert.Throws<FormatException>(() => ParserUtil.ParseStoreItems(Store.Replace("itemslist", "list")));
    }
}
