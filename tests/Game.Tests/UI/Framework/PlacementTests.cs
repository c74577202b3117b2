/*
 * Checks two layout components: AutoSort, which closes up a list when an entry is hidden, and
 * IosImageSizeSet, which picks a scale from the screen's shape.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class PlacementTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(SortDirect.BottomToTop, 160, 0)]
    [InlineData(SortDirect.TopToBottm, 400, 240)]
    public void A_list_closes_the_gap_of_a_hidden_entry(SortDirect direct, float top, float bottom)
    {
        SceneObject list = SceneObject
            .BuildTemplate(() =>
            {
                var template = new SceneObject("List");
                template.Add(new AutoSort { direct = direct });
                foreach (float y in new[] { 400, 0, 200 })
                    new SceneObject("Entry", template)
                    {
                        LocalPosition = new Vector3(0, y, 0),
                    }.Add<UISortItem>();
                return template;
            })
            .Clone();

        // Hides the entry at 200, leaving those at 400 and 0 to be set 160 apart. BottomToTop
        // keeps the lower one at 0 and gives 160 and 0; TopToBottm keeps the upper one at 400 and
        // gives 400 and 240.
        list.Children[2].SetActive(false);

        Assert.Equal((top, bottom), (list.Children[0].LocalPosition.Y, list.Children[1].LocalPosition.Y));
    }

    [Theory]
    [InlineData(1300, 2)]
    [InlineData(1700, 1)]
    public void An_image_takes_its_tablet_scale_only_on_a_tablet_shape(int height, float scale)
    {
        // Resized before the component is added, since the scale is read with no step in between.
        // A height of 1.3 times the width counts as a tablet, 1.7 does not.
        Screen.Resize(1000, height);
        CanvasRect rect = new SceneObject("Backdrop").Add<CanvasRect>();

        rect.Owner.Add(
            new IosImageSizeSet
            {
                rectImage = rect,
                m_IPadScale = Vector3.One * 2,
                m_NormalScale = Vector3.One,
            }
        );

        Assert.Equal(scale, rect.Owner.LocalScale.X);
    }
}
