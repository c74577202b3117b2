/*
 * Builds each log line in one shared buffer and hands it to the engine's logger at the chosen
 * level. The public methods differ only in that level and all end in PrintLog, which asks the
 * on/off switch, lets AddItem write each value, then adds the clock. AddItem and AddElements call
 * each other, so nested lists keep their shape.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace LaneRunner.Framework;

/// <summary>The gameplay's logger: any values in, one line stamped with the game clock out.</summary>
public static class TolvaneLog
{
    /// <summary>
    /// Shared by all calls and cleared by each, so a value's ToString must not log.
    /// </summary>
    private static readonly StringBuilder strBuild = new();
    private static bool isOpen = true;

    public static void Open() => isOpen = true;

    /// <summary>Drops every line from now on, except while a scene is being edited.</summary>
    public static void Close() => isOpen = false;

    public static void Log(params ReadOnlySpan<object?> values) => PrintLog(DebugLog.Info, values);

    public static void Print(params ReadOnlySpan<object?> values) => Log(values);

    public static void Warning(params ReadOnlySpan<object?> values) => PrintLog(DebugLog.Warning, values);

    public static void Error(params ReadOnlySpan<object?> values) => PrintLog(DebugLog.Error, values);

    /// <summary>
    /// Closing silences errors too, but only during play; a call without values writes nothing.
    /// </summary>
    private static void PrintLog(Action<string> write, ReadOnlySpan<object?> values)
    {
        if ((!isOpen && World.Current.IsPlaying) || values.IsEmpty)
            return;

        strBuild.Clear();
        foreach (var value in values)
            AddItem(value);
        strBuild.Append(CultureInfo.InvariantCulture, $"[时间: {Time.Now}]");
        write(strBuild.ToString());
    }

    /// <summary>
    /// Brackets one value: 1 gives " [1] ", null gives " [Null] ", and an array of 2 and 3 gives "
    /// [Array: [2] , [3] ] ".
    /// </summary>
    private static void AddItem(object? value)
    {
        strBuild.Append(" [");
        if (value is IList items)
            AddElements(items);
        else
            strBuild.Append(CultureInfo.InvariantCulture, $"{value ?? "Null"}");
        strBuild.Append("] ");
    }

    private static void AddElements(IList items)
    {
        strBuild.Append(items is Array ? "Array:" : "List:");
        var separator = "";
        foreach (var item in items)
        {
            strBuild.Append(separator);
            AddItem(item);
            separator = ",";
        }
    }
}
