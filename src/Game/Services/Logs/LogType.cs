namespace LaneRunner.Game.Services;

/// <summary>The kinds of analytics record.</summary>
public enum LogType
{
    死亡日志 = 1, // play
    消费日志 = 2, // consume
    计费日志 = 3, // charge
    产出日志 = 5, // output
    临时日志 = 6, // temporary
    点击日志 = 7, // click
    页面跳转日志 = 8, // page change
    界面展示日志 = 10, // page shown
}
