/*
 * Carries level values from a template into a bullet and puts an emitter's bonus on top. SetInfo
 * copies, add sums, and Prepare chains them so that a pooled bullet starts each shot from the
 * template and not from its last total. needAddProperty gates the shared chance, slow, pass and
 * blast values, while bulletType picks the values of the kind. A value newly summed in add must
 * also be copied in CopyAddable, or it piles up from shot to shot.
 */
namespace LaneRunner.Game.Gameplay.Combat;

public sealed partial class BulletInfo
{
    /// <summary>Copies a template's level values into this bullet.</summary>
    public void SetInfo(BulletInfo? template)
    {
        // A null template leaves the bullet's values as they were.
        if (template is null)
            return;

        BulletLevel = template.BulletLevel;
        damage = template.damage;
        speed = template.speed;
        // Without the flag the bullet keeps its own stun, crit, slow, pass and blast values here.
        if (needAddProperty)
            CopyProperties(template);
        CopyKindValues(template);
    }

    /// <summary>Adds another info's values once.</summary>
    public void add(BulletInfo added)
    {
        // Speed and damage grow whatever the flag and the kind. Nothing here resets them, so a
        // second call adds the bonus a second time.
        speed += added.speed;
        damage += added.damage;
        if (needAddProperty)
        {
            startWaitTime += added.startWaitTime;
            stunChance += added.stunChance;
            stunTime += added.stunTime;
            critChance += added.critChance;
            critMulti += added.critMulti;
            slowChance += added.slowChance;
            slowPercent += added.slowPercent;
            slowTime += added.slowTime;
            passChance += added.passChance;
            passReduce += added.passReduce;
            blastRange += added.blastRange;
            blastDamage += added.blastDamage;
        }

        // Sums only counts, ranges and damage of the kind; its timings and distances stay as they
        // are. A kind without a case gains nothing beyond the values above.
        switch (bulletType)
        {
            case BulletType.闪电链:
                flashHitNum += added.flashHitNum;
                flashRange += added.flashRange;
                childChainDamage += added.childChainDamage;
                break;
            case BulletType.激光:
                lightPrismNum += added.lightPrismNum;
                lightPrismRange += added.lightPrismRange;
                lightPrismDamage += added.lightPrismDamage;
                break;
            case BulletType.分裂:
                splitNum += added.splitNum;
                break;
            case BulletType.直线散弹:
                multiNum += added.multiNum;
                break;
        }
    }

    /// <summary>
    /// Readies a pooled bullet for a shot: the template's values, the emitter's added values and its damage
    /// multiplier as they are now, so a boost reaches every bullet fired during it and no other.
    /// </summary>
    public void Prepare(BulletInfo template, BulletInfo? added, int addedDamage, float damageMult)
    {
        // Has to come before add, since it wipes what the last shot's bonus left behind, even in
        // values that SetInfo skips for this bullet's flag or kind.
        CopyAddable(template);
        // Brings in the rest: the level and the kind's values that add never touches, such as
        // splitRange or riseSpeed.
        SetInfo(template);
        if (added is not null)
            add(added);
        // The multiplier covers both bonuses: template damage 10, added info 5, addedDamage 3 and
        // damageMult 2 give (10 + 5 + 3) * 2 = 36. The next shot starts from 10 again.
        damage = (damage + addedDamage) * damageMult;
    }

    /// <summary>
    /// Leaves out startWaitTime, although add sums it under the same flag; CopyAddable copies that
    /// one itself.
    /// </summary>
    private void CopyProperties(BulletInfo from)
    {
        stunChance = from.stunChance;
        stunTime = from.stunTime;
        critChance = from.critChance;
        critMulti = from.critMulti;
        slowChance = from.slowChance;
        slowPercent = from.slowPercent;
        slowTime = from.slowTime;
        passChance = from.passChance;
        passReduce = from.passReduce;
        blastRange = from.blastRange;
        blastDamage = from.blastDamage;
    }

    private void CopyKindValues(BulletInfo from)
    {
        // The case follows this bullet's own bulletType, not the template's, so both should be of
        // one kind for the values to mean the same.
        switch (bulletType)
        {
            case BulletType.跟踪子弹:
                startFollowTime = from.startFollowTime;
                break;
            case BulletType.闪电链:
                flashHitNum = from.flashHitNum;
                flashRange = from.flashRange;
                childChainDamage = from.childChainDamage;
                childChainCreateTime = from.childChainCreateTime;
                break;
            case BulletType.激光:
                lineStayTime = from.lineStayTime;
                lightPrismNum = from.lightPrismNum;
                lightPrismRange = from.lightPrismRange;
                lightPrismDamage = from.lightPrismDamage;
                break;
            case BulletType.曲折移动:
                turnStayTime = from.turnStayTime;
                turnPerTime = from.turnPerTime;
                break;
            case BulletType.分裂:
                splitNum = from.splitNum;
                splitRange = from.splitRange;
                splitDistance = from.splitDistance;
                break;
            case BulletType.升高再直线:
                riseDistance = from.riseDistance;
                riseSpeed = from.riseSpeed;
                riseWaitTime = from.riseWaitTime;
                break;
            case BulletType.转圆圈前进:
                circlePerTime = from.circlePerTime;
                circleR = from.circleR;
                break;
            case BulletType.直线散弹:
                multiNum = from.multiNum;
                multiRange = from.multiRange;
                break;
        }
    }

    /// <summary>Every value that <see cref="add"/> may have raised at an earlier shot, as the template has it.</summary>
    private void CopyAddable(BulletInfo from)
    {
        speed = from.speed;
        damage = from.damage;
        startWaitTime = from.startWaitTime;
        // Runs here without asking needAddProperty, unlike in SetInfo, so a prepared bullet has
        // the template's values whatever its flag.
        CopyProperties(from);
        // Copied for every kind without a switch; a bullet of another kind just carries the
        // template's numbers along.
        flashHitNum = from.flashHitNum;
        flashRange = from.flashRange;
        childChainDamage = from.childChainDamage;
        lightPrismNum = from.lightPrismNum;
        lightPrismRange = from.lightPrismRange;
        lightPrismDamage = from.lightPrismDamage;
        splitNum = from.splitNum;
        multiNum = from.multiNum;
    }
}
