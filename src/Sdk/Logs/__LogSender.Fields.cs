/*
 * Passes each log step straight to the implementation that OrvexControl picks, except
 * SetConsumeDistance, which drops its value. The composing methods in the other half of the class
 * call these steps in order: InitLog, the setters of one group, then SendLog. Nothing is held here
 * between steps, so only the order of the calls ties a field to its log.
 */
namespace LaneRunner.Sdk.Logs;

// The single steps of a log.
public sealed partial class __LogSender
{
    /// <summary>
    /// Asked for again at each step, yet getLogImpl keeps its first choice, so all steps of a log
    /// reach the same object. The first step used creates it.
    /// </summary>
    private static ILog Impl => OrvexControl.getLogImpl();

    /// <summary>
    /// Has to run before the first log on a device, since Log_GP finds its service there. The
    /// composing methods don't call it.
    /// </summary>
    public void Init() => Impl.Init();

    public void InitLog(int logType) => Impl.InitLog(logType);

    public void SendLog(int logType) => Impl.SendLog(logType);

    public void SetDeathScore(int score) => Impl.SetDeathScore(score);

    public void SetDeathDistance(int distance) => Impl.SetDeathDistance(distance);

    public void SetDeathRoadName(int deadRoadName) => Impl.SetDeathRoadName(deadRoadName);

    public void SetDeathRevieveCount(int revieveCount) => Impl.SetDeathRevieveCount(revieveCount);

    public void SetDeathItemCosts(string itemCosts) => Impl.SetDeathItemCosts(itemCosts);

    public void SetDeathDiamondNum(int diamondNum) => Impl.SetDeathDiamondNum(diamondNum);

    public void SetDeathResult(int result) => Impl.SetDeathResult(result);

    public void SetDeathItems(string items) => Impl.SetDeathItems(items);

    public void SetDeathGameStar(int gameStar) => Impl.SetDeathGameStar(gameStar);

    public void SetDeathCoinCollection(int coinCollection) => Impl.SetDeathCoinCollection(coinCollection);

    public void SetDeathGameTime(int gameTime) => Impl.SetDeathGameTime(gameTime);

    public void SetDeathPath(int path) => Impl.SetDeathPath(path);

    public void SetDeathHeroId(string heroId) => Impl.SetDeathHeroId(heroId);

    public void SetConsumeItemId(int itemId) => Impl.SetConsumeItemId(itemId);

    /// <summary>The consume log carries no distance.</summary>
    public void SetConsumeDistance(int distance) { }

    public void SetConsumeMaxLevel(int maxLevel) => Impl.SetConsumeMaxLevel(maxLevel);

    public void SetConsumeCardNum(int cardNum) => Impl.SetConsumeCardNum(cardNum);

    public void SetConsumeDiamondNum(int diamondNum) => Impl.SetConsumeDiamondNum(diamondNum);

    public void SetConsumePath(int path) => Impl.SetConsumePath(path);

    /// <summary>
    /// In a composed consume log this field carries the purpose text, such as 1_7.
    /// </summary>
    public void SetConsumeHeroId(string heroId) => Impl.SetConsumeHeroId(heroId);

    public void SetChargeMoney(float money) => Impl.SetChargeMoney(money);

    public void SetChargeMaxLevel(int maxLevel) => Impl.SetChargeMaxLevel(maxLevel);

    public void SetChargeId(int chargeId) => Impl.SetChargeId(chargeId);

    public void SetChargeLevel(int level) => Impl.SetChargeLevel(level);

    public void SetChargePath(int path) => Impl.SetChargePath(path);

    /// <summary>
    /// Composed payment logs put the same kind of purpose text here as consume logs do.
    /// </summary>
    public void SetChargeHeroId(string heroId) => Impl.SetChargeHeroId(heroId);

    public void SetPageType(int type) => Impl.SetPageType(type);

    public void SetPageFrom(string from) => Impl.SetPageFrom(from);

    public void SetPageTo(string To) => Impl.SetPageTo(To);

    public void SetPageRemark(string remark) => Impl.SetPageRemark(remark);
}
