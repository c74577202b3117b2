/*
 * Keeps the price table's name in a static field that callers can replace.
 */
namespace LaneRunner.Game.Services;

/// <summary>The table of prices.</summary>
public static class PayConfigManager
{
    public static string Pay_Config_File_Name = "pay_config";

    public static void Initialize() { }
}
