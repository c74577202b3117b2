/*
 * Writes the charge table to a JSON file and reads it back, with the file chosen by tag.
 * writeToLocal turns each non-null row into an object through WriteRow. loadFromConfig reads the
 * same path, converts the entries with ReadRow, and assigns the fields only once the whole file
 * has proved readable. WriteRow and ReadRow must agree on their keys, since one reads what the
 * other wrote.
 */
using System.Text;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Payments;

// The authors' export and import of the table.
public sealed partial class VornPayConfig
{
    private string ExportPath => Path.Combine(PackageFolder.Path, $"vornpayconfig_{tag}.json");

    public void writeToLocal()
    {
        // Without a tag, tables would share the name "vornpayconfig_.json" and overwrite one
        // another.
        if (tag == "")
        {
            DebugLog.Error("请先设置TAG");
            return;
        }

        var table = new JsonObject
        {
            ["payType"] = mChargeType.ToString(),
            ["items"] = new JsonArray([.. Rows.Select(WriteRow)]),
        };
        DebugLog.Info(ExportPath);
        WholeFile.Write(ExportPath, Encoding.UTF8.GetBytes(table.ToText()));
    }

    /// <summary>Replaces the store and the rows, or nothing if the file is unreadable. The index is not rebuilt.</summary>
    public void loadFromConfig()
    {
        // A missing file gives null here and so ends in the same failure branch as a file without
        // an "items" array.
        JsonObject? table = File.Exists(ExportPath)
            ? JsonText.ParseObject(File.ReadAllText(ExportPath))
            : null;
        List<PayItem?>? rows = (table?["items"] as JsonArray)
            ?.Select(row => ReadRow(row as JsonObject))
            .ToList();
        // One unreadable row rejects the file, so a table is never loaded in part.
        if (
            rows is null
            || rows.Contains(null)
            || !Enum.TryParse(table.Text("payType"), out EnumChargeType store)
        )
        {
            DebugLog.Error($"加载失败[{tag}]");
            return;
        }

        mChargeType = store;
        GPPayItems = rows;
    }

    private static JsonObject WriteRow(PayItem row) =>
        new()
        {
            ["chargeId"] = row.chargeId,
            ["isMonthly"] = row.isMonthly ? 1 : 0,
            ["displayName"] = row.displayName,
            ["gpName"] = row.gpName,
            ["gpPrice"] = row.gpPrice,
            ["miName"] = row.miName,
            ["miPrice"] = row.miPrice,
            ["iosName"] = row.iosName,
            ["iosPrice"] = row.iosPrice,
        };

    /// <summary>
    /// The pattern matches only if all four numbers were read; a row without "gpPrice", for
    /// example, gives null. A missing "isMonthly" reads as false, as does any number but 1.
    /// </summary>
    private static PayItem? ReadRow(JsonObject? row) =>
        (row.Int("chargeId"), row.Float("gpPrice"), row.Float("miPrice"), row.Float("iosPrice"))
            is (int chargeId, float gpPrice, float miPrice, float iosPrice)
            ? new PayItem
            {
                chargeId = chargeId,
                isMonthly = row.Int("isMonthly") == 1,
                displayName = row.Text("displayName"),
                gpName = row.Text("gpName"),
                gpPrice = gpPrice,
                miName = row.Text("miName"),
                miPrice = miPrice,
                iosName = row.Text("iosName"),
                iosPrice = iosPrice,
            }
            : null;
}
