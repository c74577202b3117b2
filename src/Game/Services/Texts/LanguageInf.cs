namespace LaneRunner.Game.Services;

/// <summary>Words the services' tips. <see cref="VelmoraManager.RegisterLanguageInf"/> installs another wording.</summary>
public class LanguageInf
{
    public virtual string getInvalidTip() => "无效的操作";

    public virtual string getNetErrorTip() => "网络异常，请检查你的网络！";

    public virtual string getAddItemTip(int itemId, string name, int num)
    {
        Log.e($"getAddItemTip:{itemId}, {name}, {num}, {GetHashCode()}");
        return $"恭喜你获得{name} x {num}";
    }

    public virtual string getUpgradeTip(int itemId, string name, int num) => $"恭喜你升级 {name} x {num}级";

    public virtual string getOpenLevelTip(int num) => $"恭喜你解锁了{num}关卡";

    public virtual string getOpenAllLevelTip() => "恭喜你解锁所有关卡";

    public virtual string getCostItemTip(int itemId, string name, int num) => $"消耗 {name} x {num}";

    public virtual string getSensitivewordTip() => "用户名带有敏感词，请重新输入！";
}
