/*
 * Checks how BulletDataManager fills a bullet template from the table by id and level. CombatStage
 * writes the given rows out as XML and the manager reads them back, so the tests cover that path
 * as well. A row holds values for several bullet kinds, and the template must take only those that
 * suit it; missing and repeated rows are logged and not thrown.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class BulletTableTests
{
    /// <summary>
    /// Sets values for several kinds at once, so that a value copied to the wrong kind shows up.
    /// </summary>
    private static readonly BulletData Row = new()
    {
        bulletID = 3,
        BulletLevel = 1,
        damage = 9,
        speed = 70,
        passChance = 0.5f,
        blastRange = 2,
        turnPerTime = 0.4f,
        turnStayTime = 0.1f,
        splitNum = 6,
    };

    [Theory]
    [InlineData(BulletType.曲折移动, false, 0.4f, 0.1f, 3, 0f, 0f)]
    [InlineData(BulletType.单拐曲线, false, 0f, 0f, 3, 0f, 0f)]
    [InlineData(BulletType.分裂, true, 0f, 0f, 6, 0.5f, 2f)]
    public void A_template_takes_the_level_values_and_only_those_of_its_own_kind(
        BulletType kind,
        bool needAddProperty,
        float turnPerTime,
        float turnStayTime,
        int splitNum,
        float passChance,
        float blastRange
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // The blank row has the same id at level 0, so picking by id alone could give the
            // wrong values.
            var stage = new CombatStage(world, [new BulletData { bulletID = 3 }, Row]);
            BulletInfo template = stage
                .Template("Shot", kind, info => (info.BulletID, info.needAddProperty) = (3, needAddProperty))
                .Require<BulletInfo>();

            BulletDataManager.instance!.setBulletInfo(template, 1);

            Assert.Equal((1, 9f, 70f), (template.BulletLevel, template.damage, template.speed));
            Assert.Equal(
                (turnPerTime, turnStayTime, splitNum),
                (template.turnPerTime, template.turnStayTime, template.splitNum)
            );
            Assert.Equal((passChance, blastRange), (template.passChance, template.blastRange));
        });

    [Fact]
    public void A_missing_row_is_named_in_the_log_and_leaves_the_template_as_it_was() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world, [Row]);
            BulletInfo template = stage
                .Template("Shot", BulletType.跟踪子弹, info => (info.BulletID, info.damage) = (11, 4))
                .Require<BulletInfo>();

            BulletDataManager.instance!.setBulletInfo(template, 0);
            BulletData? found = BulletDataManager.instance.getBulletData(1, 2);

            Assert.Equal(4, template.damage);
            Assert.Null(found);
            string[] errors =
            [
                .. world.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message),
            ];
            // The log shows an id by its BulletType name if it has one: 1 appears as 跟踪子弹, while
            // 11 stays a number. It is the id that is printed here, not the template's kind, which
            // is 跟踪子弹 too.
            Assert.Contains(CombatStage.TableName + "文件中找不到 [子弹类型:11][等级:0] 的子弹数据", errors);
            Assert.Contains(
                CombatStage.TableName + "文件中找不到 [子弹类型:跟踪子弹][等级:2] 的子弹数据",
                errors
            );
        });

    [Fact]
    public void A_repeated_key_keeps_its_first_row_and_is_logged() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            _ = new CombatStage(
                world,
                [
                    Row,
                    new BulletData
                    {
                        bulletID = 3,
                        BulletLevel = 1,
                        damage = 1,
                    },
                ]
            );

            // Keeping the first row gives 9; the later one would give 1.
            Assert.Equal(9, BulletDataManager.instance!.getBulletData(3, 1)!.damage);
            // The key is the id and the level joined by an underscore.
            Assert.Contains(world.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains("3_1"));
        });
}
