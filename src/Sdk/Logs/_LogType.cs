namespace LaneRunner.Sdk.Logs;

/// <summary>The kinds of log, as the platform numbers them.</summary>
public enum _LogType
{
    /// <summary>The start or end of a run.</summary>
    死亡日志 = 1,

    /// <summary>Currency spent.</summary>
    消费日志 = 2,

    /// <summary>Money paid.</summary>
    计费日志 = 3,

    /// <summary>Items handed out.</summary>
    产出日志 = 5,

    /// <summary>For passing experiments.</summary>
    临时日志 = 6,

    /// <summary>A click.</summary>
    点击日志 = 7,

    /// <summary>A move between pages.</summary>
    页面跳转日志 = 8,

    /// <summary>A page shown.</summary>
    界面展示日志 = 10,
}
