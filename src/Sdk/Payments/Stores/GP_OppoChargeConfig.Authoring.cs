using System.Text;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Payments;

// The authors' checks, which only write to the log, and the export.
public sealed partial class GP_OppoChargeConfig
{
    /// <summary>The store counts in hundredths and sells only whole units.</summary>
    private const int PriceStep = 100;

    /// <summary>Checks each group, and that it has the same ids as the one before it.</summary>
    public void validCharges()
    {
        List<int>? previous = null;
        foreach (GPChargeConfigGroup group in Groups)
            previous = checkChargeIndex(group, previous);
    }

    /// <summary>Checks that each group has the same ids as the charge table.</summary>
    public void validToGP()
    {
        if (VornPayConfig.getInstance() is not { } table)
            DebugLog.Error("请保持和VornPayConfig在同一个场景中");
        else if (table.GPPayItems.Count == 0)
            DebugLog.Error("VornPayConfig上没有检测到计费配置");
        else
            Array.ForEach(Groups, group => compareToVornPayConfig(table.Rows, group));
    }

    public static void compareToVornPayConfig(IEnumerable<PayItem> rows, GPChargeConfigGroup group)
    {
        List<int> expected = [.. rows.Select(row => row.chargeId)];
        ReportDifferences(group, checkIsEmpty(group) ?? [], expected, id => $"缺少计费点ID： {id}");
    }

    /// <summary>Checks a group's charges and gives their ids, or null if it has none.</summary>
    public static List<int>? checkIsEmpty(GPChargeConfigGroup group)
    {
        if (group.items.Count == 0)
        {
            DebugLog.Error($"{group.desc} 还没有配置计费点信息");
            return null;
        }

        List<int> ids = [];
        foreach ((int place, GP_ChargeItem? item) in group.items.Index())
        {
            if (item is null)
                continue;

            foreach (string fault in FaultsOf(item, ids))
                DebugLog.Error($"{group.desc} 第 {place + 1} 个计费配置的{fault}");
            ids.Add(item.chargeIndex);
        }
        return ids;
    }

    public static List<int>? checkChargeIndex(GPChargeConfigGroup group, List<int>? previous)
    {
        List<int>? ids = checkIsEmpty(group);
        if (ids is not null && previous is not null)
            ReportDifferences(group, ids, previous, id => $"缺少计费点ID> {id} 的配置");
        return ids;
    }

    public void saveToLocal()
    {
        string json = new JsonArray([.. Groups.Select(readDatas)]).ToText();
        WholeFile.Write(Path.Combine(PackageFolder.Path, "oppo_charge.json"), Encoding.UTF8.GetBytes(json));
    }

    /// <summary>A group as it is exported.</summary>
    public static JsonObject readDatas(GPChargeConfigGroup group)
    {
        IEnumerable<JsonObject> items = group.Charges.Select(item => new JsonObject
        {
            ["chargeIndex"] = item.chargeIndex,
            ["chargeAmount"] = item.chargeAmount,
            ["chargeName"] = item.chargeName,
            ["chargeDesc"] = item.chargeDesc,
        });
        return new JsonObject { ["desc"] = group.desc, ["items"] = new JsonArray([.. items]) };
    }

    private static IEnumerable<string> FaultsOf(GP_ChargeItem item, List<int> earlierIds)
    {
        if (item.chargeIndex < 1)
            yield return "计费点ID不正确";
        else if (earlierIds.Contains(item.chargeIndex))
            yield return "计费点ID和之前的存在重复";

        if (item.chargeAmount <= 0f)
            yield return "计费价格不正确";
        else if (item.chargeAmount % PriceStep != 0f)
            yield return "计费价格不正确, 必须是100的正数倍";

        if (item.chargeName == "")
            yield return "计费点名称为空字符串, 该字符串支付界面会进行展示";
        if (item.chargeDesc == "")
            yield return "计费点描述不正确, 该字符串支付界面会进行展示";
    }

    private static void ReportDifferences(
        GPChargeConfigGroup group,
        List<int> ids,
        List<int> expected,
        Func<int, string> describeMissing
    )
    {
        foreach (int id in expected.Where(id => !ids.Contains(id)))
            DebugLog.Error($"{group.desc} {describeMissing(id)}");
        foreach (int id in ids.Where(id => !expected.Contains(id)))
            DebugLog.Error($"{group.desc} 多出计费点ID> {id} 的配置");
    }
}
