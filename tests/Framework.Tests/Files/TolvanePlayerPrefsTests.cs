/*
 * Tests saving, deleting and loading of preferences, both scrambled and plain, inside a test world
 * that also collects the log. Lists are spread over one key per element, so the tests can remove
 * or inspect a single element by its index.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Framework.Tests;

public sealed class TolvanePlayerPrefsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_is_stored_by_index_and_loaded_over_its_defaults(bool scramble)
    {
        TolvanePlayerPrefs.Save("score", new List<int> { 4, -5, 6 }, scramble);
        TolvanePlayerPrefs.Save("time", 0.1f, scramble);
        TolvanePlayerPrefs.Save("name", ["狐"], scramble);
        // Removes only score_0. Loading then writes into the caller's array: index 0 keeps its
        // default 1, indexes 1 and 2 receive -5 and 6, and index 3, which was not saved, keeps 9.
        TolvanePlayerPrefs.Delete("score", count: 1);
        int[] scores = [1, 1, 1, 9];

        TolvanePlayerPrefs.Load("score", scores, scramble);

        Assert.Equal([1, -5, 6, 9], scores);
        Assert.Equal(
            (0.1f, "狐"),
            (TolvanePlayerPrefs.Load("time", 0f, scramble), TolvanePlayerPrefs.Load("name_0", "", scramble))
        );
        Assert.Equal(scramble ? TolvaneMD5Code.Encode("-5") : "", Preferences.GetText("score_1"));
        Assert.Equal(scramble ? 0 : 5, world.Log.Count);
    }

    [Fact]
    public void A_scrambled_number_that_does_not_parse_is_the_callers_failure()
    {
        // Text and number share the key, so the load finds a value that is no integer. The parse
        // error reaches the caller instead of the default 0.
        TolvanePlayerPrefs.Save("score", "many");

        Assert.Throws<FormatException>(() => TolvanePlayerPrefs.Load("score", 0));
    }
}
