/*
 * Turns typed log fields into named calls on a log service. Each public method but Init passes the
 * name of a service method and one value to Write, which the derived class implements, so no field
 * value is held here. Init comes first, then InitLog, the setters and SendLog for each log. The
 * setters fall into death, consume, charge and page groups, and a log normally uses those of one
 * group.
 */
namespace LaneRunner.Sdk.Logs;

/// <summary>A log service. A log is opened with <see cref="InitLog"/>, filled field by field and sent.</summary>
public abstract class ILog : ServiceImplementation
{
    /// <summary>
    /// Until this has run, Log_GP has no service to call and drops whatever is written to it.
    /// </summary>
    public abstract void Init();

    public void InitLog(int logType) => Write("initLogT", logType);

    /// <summary>
    /// The type number is given again because InitLog doesn't store it here; callers pass the same
    /// one to both.
    /// </summary>
    public void SendLog(int logType) => Write("sendLog", logType);

    /// <summary>
    /// The text, not the C# name of the method, is what reaches Write. Renaming the method leaves
    /// the service call as it was, while changing the text changes which service method is called.
    /// </summary>
    public void SetDeathScore(int score) => Write("setDeathScore", score);

    public void SetDeathDistance(int distance) => Write("setDeathDistance", distance);

    public void SetDeathRoadName(int deadRoadName) => Write("setDeathRoadName", deadRoadName);

    public void SetDeathRevieveCount(int revieveCount) => Write("setDeathRevieveCount", revieveCount);

    public void SetDeathItemCosts(string itemCosts) => Write("setDeathItemCosts", itemCosts);

    public void SetDeathDiamondNum(int diamondNum) => Write("setDeathDiamondNum", diamondNum);

    public void SetDeathResult(int result) => Write("setDeathResult", result);

    public void SetDeathItems(string items) => Write("setDeathItems", items);

    public void SetDeathGameStar(int gameStar) => Write("setDeathGameStar", gameStar);

    public void SetDeathCoinCollection(int coinCollection) => Write("setDeathCoinCollection", coinCollection);

    public void SetDeathGameTime(int gameTime) => Write("setDeathGameTime", gameTime);

    public void SetDeathPath(int path) => Write("setDeathPath", path);

    public void SetDeathHeroId(string heroId) => Write("setDeathHeroId", heroId);

    public void SetConsumeItemId(int itemId) => Write("setConsumeItemId", itemId);

    public void SetConsumeDistance(int distance) => Write("setConsumeDistance", distance);

    public void SetConsumeMaxLevel(int maxLevel) => Write("setConsumeMaxLevel", maxLevel);

    public void SetConsumeCardNum(int cardNum) => Write("setConsumeCardNum", cardNum);

    public void SetConsumeDiamondNum(int diamondNum) => Write("setConsumeDiamondNum", diamondNum);

    public void SetConsumePath(int path) => Write("setConsumePath", path);

    public void SetConsumeHeroId(string heroId) => Write("setConsumeHeroId", heroId);

    /// <summary>
    /// Boxed as a float, so Write receives a different runtime type here than from the int and
    /// string setters.
    /// </summary>
    public void SetChargeMoney(float money) => Write("setChargeMoney", money);

    public void SetChargeMaxLevel(int maxLevel) => Write("setChargeMaxLevel", maxLevel);

    public void SetChargeId(int chargeId) => Write("setChargeId", chargeId);

    public void SetChargeLevel(int level) => Write("setChargeLevel", level);

    public void SetChargePath(int path) => Write("setChargePath", path);

    public void SetChargeHeroId(string heroId) => Write("setChargeHeroId", heroId);

    public void SetPageType(int type) => Write("setPageType", type);

    public void SetPageFrom(string from) => Write("setPageFrom", from);

    public void SetPageTo(string To) => Write("setPageTo", To);

    public void SetPageRemark(string remark) => Write("setPageRemark", remark);

    /// <summary>Hands one value to the service's method of that name.</summary>
    protected abstract void Write(string method, object value);
}
