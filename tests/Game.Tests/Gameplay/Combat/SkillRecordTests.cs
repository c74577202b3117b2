/*
 * Checks how a Skill works out its cooldown from a base and a list of additions per level, and its
 * duration from the level of its item. The cooldown needs no managers, while the duration and name
 * come through ItemManager.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class SkillRecordTests
{
    /// <summary>
    /// The base is 10, so the results mean additions of -2, -3 and -6.
    /// </summary>
    [Theory]
    [InlineData(1, 8f)]
    [InlineData(2, 7f)]
    [InlineData(4, 4f)]
    public void The_cooldown_adds_the_entry_of_its_level_to_the_base(int level, float seconds) =>
        Assert.Equal(seconds, new Skill().GetCDTime(level), 0.0001f);

    /// <summary>
    /// With the base of 10, 50% gives 15 and 3 gives 13. The entry %5 cannot be read, and levels 3
    /// and 0 fall outside a list of two, so these give 0 and a warning.
    /// </summary>
    [Theory]
    [InlineData("-2,50%", 2, 15f)]
    [InlineData("%5,3", 2, 13f)]
    [InlineData("%5,3", 1, 0f)]
    [InlineData("-2,-3", 3, 0f)]
    [InlineData("-2,-3", 0, 0f)]
    public void A_percent_entry_scales_the_base_and_an_unusable_one_gives_no_cooldown(
        string additions,
        int level,
        float seconds
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();

            float cooldown = new Skill { cdTimeLvlAdd = additions }.GetCDTime(level);

            Assert.Equal(seconds, cooldown, 0.0001f);
            Assert.Equal(seconds == 0f, world.Log.Any(entry => entry.Kind == LogKind.Warning));
        });

    [Fact]
    public void The_duration_follows_the_level_of_the_skill_s_item() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            world.Resources.Add("data/items", () =>
                new DataFile("items", XmlForm.Write(new List<Item> { new(1) { name = "Gust" } }))
            );
            new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
            new SceneObject(nameof(ItemManager)).Add<ItemManager>();
            world.Step();
            // Raised before the skill is created, so its duration is that of level 2.
            ItemManager.instance.UpgradeItemTo(1, 2);

            var skill = new Skill();

            Assert.Equal(13f, skill.Duration, 0.0001f);
            Assert.Equal("Gust", skill.name);
        });
}
