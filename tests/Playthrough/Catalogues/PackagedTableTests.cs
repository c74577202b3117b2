/*
 * Checks that the packaged tables agree with each other. The four catalogues are flattened into
 * one list of rows, and the price, skill and feed ids of each row are looked up in their own
 * managers. Whatever cannot be found becomes a line of text, and the list must end empty. A last
 * check compares the kinds of skill in use with the skill type enum.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

public sealed class PackagedTableTests
{
    [Fact]
    public void Every_price_skill_and_feed_row_that_the_catalogues_name_exists_and_every_kind_of_skill_is_used()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            // Weapons carry -1 for a skill and roles carry null for a feed row; the checks below
            // skip both.
            List<(string Owner, IPayData Row, int Skill, int? Feed)> rows =
            [
                .. Roles
                    .GetRoleAttrs()
                    .Select(row => ($"role {row.ID}", (IPayData)row, row.m_SkillId, (int?)null)),
                .. game.Pets.m_PetConfigArr.Select(row =>
                    ($"pet {row.m_PetId}", (IPayData)row, row.m_SkillId, row.feedItemsConfigId)
                ),
                .. game.Riders.riderMap.Values.Select(row =>
                    ($"mount {row.itemId}", (IPayData)row, row.skillId, row.feedItemsConfigId)
                ),
                .. Weapons.weaponMap.Values.Select(row =>
                    ($"weapon {row.itemId}", (IPayData)row, -1, row.feedItemsConfigId)
                ),
            ];
            Assert.Equal(
                (6, 5, 4, 6),
                (Roles.getRoleCount(), game.Pets.PetCount, game.Riders.RiderCount, Weapons.WeaponCount)
            );

            // Problems are gathered instead of asserted one by one, so a single failure names each
            // broken row.
            List<string> problems = [];
            foreach ((string owner, IPayData row, int skill, int? feed) in rows)
            {
                // Upgrade prices run from the lowest level to one below the top, as the top level
                // has no next step: levels 1 to 5 would give 1, 2, 3 and 4.
                int[] prices =
                [
                    row.getPayConfigIDUnlock(),
                    row.getPayConfigIDQuickUpgrade(),
                    .. Enumerable
                        .Range(row.getMinLevel(), row.getMaxLevel() - row.getMinLevel())
                        .Select(row.getPayConfigIDUpgradeByLevel),
                ];
                problems.AddRange(
                    prices
                        .Where(id => PayConfigManager.getPayConfig(id) is null)
                        .Select(id => $"{owner}: no price {id}")
                );
                // An unknown skill id yields DefaultSkill and not null, so the comparison has to
                // be with that object.
                if (skill != -1 && SkillConfigManager.getSkill(skill) == SkillConfigManager.DefaultSkill)
                    problems.Add($"{owner}: no skill {skill}");
                if (feed is int id && FeedManager.getFeedConfig(id) is null)
                    problems.Add($"{owner}: no feed row {feed}");
                if (row.Iitem.tag is null)
                    problems.Add($"{owner}: its item has no tag");
            }
            Assert.Empty(problems);

            // Rows 30 to 39 hold the kinds that only the run knows.
            SkillV2[] skills =
            [
                .. Enumerable
                    .Range(1, 15)
                    .Concat(Enumerable.Range(30, 10))
                    .Select(SkillConfigManager.getSkill),
            ];
            Assert.All(skills, skill => Assert.NotEqual("物品名称", skill.Iitem.name));
            // Skip(1) leaves out the enum's lowest value. Both sides are in ascending order, so a
            // kind without a skill breaks the match.
            Assert.Equal(
                Enum.GetValues<SkillTypeV2>().Skip(1),
                skills.Select(skill => skill.skillType).Distinct().Order()
            );
        });
    }
}
