/*
 * Turns rows of the loaded bullet table into settings on bullet templates. The base class reads
 * the table in its OnStart and keeps each row under the text that BulletData.Key builds, so a
 * lookup made earlier finds no row. setBulletInfo looks up the template's BulletID at the wanted
 * level, then copies the common values, the optional properties and the values of the template's
 * kind. A failed lookup ends in LogNullRefrenceErrorMsg, which takes the key apart again for the
 * error line.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Keeps the bullet table and writes a bullet's level values into its template.</summary>
public sealed class BulletDataManager : SingletonManagerBase<BulletDataManager, BulletData>
{
    protected override BulletDataManager setInstance() => this;

    public BulletData? getBulletData(int bulletID, int bulletLevel) =>
        getItemWithID(BulletData.Key(bulletID, bulletLevel));

    /// <summary>Writes the row of the template's own bullet at a level into it; without a row it stays as it was.</summary>
    public void setBulletInfo(BulletInfo template, int bulletLevel)
    {
        // getItemWithID has already logged the missing row, so this just returns before anything
        // is written.
        if (getBulletData(template.BulletID, bulletLevel) is not { } row)
            return;

        template.BulletLevel = row.BulletLevel;
        template.damage = row.damage;
        template.speed = row.speed;
        // Without the flag, the template keeps its own stun, crit, slow, pass and blast values.
        if (template.needAddProperty)
            CopyProperties(row, template);
        CopyKindValues(row, template);
    }

    /// <summary>
    /// Splits at the first underscore and shows the first number as a BulletType name where one has
    /// that number: "3_2" gives 激光 and 2, while "42_1" keeps 42.
    /// </summary>
    public override void LogNullRefrenceErrorMsg(string id)
    {
        string[] parts = id.Split('_', 2);
        string kind =
            int.TryParse(parts[0], out int number) && Enum.IsDefined((BulletType)number)
                ? ((BulletType)number).ToString()
                : parts[0];
        string level = parts.Length > 1 ? parts[1] : "";
        DebugLog.Error(
            ConfigFilePath + "文件中找不到 [子弹类型:" + kind + "][等级:" + level + "] 的子弹数据"
        );
    }

    private static void CopyProperties(BulletData row, BulletInfo info)
    {
        info.stunChance = row.stunChance;
        info.stunTime = row.stunTime;
        info.critChance = row.critChance;
        info.critMulti = row.critMulti;
        info.slowChance = row.slowChance;
        info.slowPercent = row.slowPercent;
        info.slowTime = row.slowTime;
        info.passChance = row.passChance;
        info.passReduce = row.passReduce;
        info.blastRange = row.blastRange;
        info.blastDamage = row.blastDamage;
    }

    /// <summary>
    /// The template's bulletType picks the case, since a row holds no kind. 直线, 单拐曲线 and 点射子弹 have
    /// no case and get only the values copied before. Ranges such as turnValueMax or riseValueMin
    /// are not in a row and stay as the template has them.
    /// </summary>
    private static void CopyKindValues(BulletData row, BulletInfo info)
    {
        switch (info.bulletType)
        {
            case BulletType.跟踪子弹:
                info.startFollowTime = row.startFollowTime;
                break;
            case BulletType.闪电链:
                info.flashHitNum = row.flashHitNum;
                info.flashRange = row.flashRange;
                info.childChainDamage = row.childChainDamage;
                info.childChainCreateTime = row.childChainCreateTime;
                break;
            case BulletType.激光:
                info.lineStayTime = row.lineStayTime;
                info.lightPrismNum = row.lightPrismNum;
                info.lightPrismRange = row.lightPrismRange;
                info.lightPrismDamage = row.lightPrismDamage;
                break;
            case BulletType.曲折移动:
                info.turnStayTime = row.turnStayTime;
                info.turnPerTime = row.turnPerTime;
                break;
            case BulletType.分裂:
                info.splitNum = row.splitNum;
                info.splitRange = row.splitRange;
                info.splitDistance = row.splitDistance;
                break;
            case BulletType.升高再直线:
                info.riseDistance = row.riseDistance;
                info.riseSpeed = row.riseSpeed;
                info.riseWaitTime = row.riseWaitTime;
                break;
            case BulletType.转圆圈前进:
                info.circlePerTime = row.circlePerTime;
                info.circleR = row.circleR;
                break;
            case BulletType.直线散弹:
                info.multiNum = row.multiNum;
                info.multiRange = row.multiRange;
                break;
        }
    }
}
