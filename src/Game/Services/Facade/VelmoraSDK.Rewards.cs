using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

// Gift codes, and whatever else the service grants or takes.
public sealed partial class VelmoraSDK
{
    private Action<string?>? mGetCDKeyCallback;

    /// <summary>Redeems a gift code. The callback sees the raw answer before it is granted.</summary>
    public void getCDKeyData(string cdKey, Action<string?>? callback)
    {
        // A code is worth something until it is used, so it stays out of the log.
        Log.d($"getCDKeyData>{callback}");
        if (!RequireNetwork())
            return;

        mGetCDKeyCallback = callback;
        Service.getCDKeyData(cdKey, onGotCDKeyData);
    }

    public void onGotCDKeyData(string? data)
    {
        Log.d($"onGotCDKeyData>{data}, {mGetCDKeyCallback}");
        mGetCDKeyCallback?.Invoke(data);
        giveUserReward(data);
    }

    /// <summary>Grants a message such as <c>{"status":"1","data":["1_2_500"]}</c>.</summary>
    public void giveUserReward(string? data)
    {
        Log.d($"giveUserReward:{data}");
        JsonObject? message = JsonText.ParseObject(data);
        if (string.IsNullOrEmpty(data) || message.Text("status") == "0")
            Screens?.ShowAlertTip(getLangugae().getInvalidTip());
        else if (message?["status"] is not null && message["data"] is JsonArray rewards)
            Announce(RewardGranter.ForMessages.Grant(rewards.Select(JsonText.ToText), getLangugae()));
    }

    public void AddItem(string data) => giveUserReward(data);

    public void addUserItem(string data) => giveUserReward(data);

    /// <summary>Grants a list such as "1_2_500,1_1_10".</summary>
    public void ParseReward(string data) =>
        Announce(RewardGranter.ForPlainLists.Grant(data.Split(','), getLangugae()));

    /// <summary>Takes "item_number" from the player, if that many are owned. The number's sign doesn't count.</summary>
    public void reduceUserItems(string value)
    {
        Log.d($"reduceUserItems:{value}");
        if (JoinedNumbers.Parse(value, 2) is not [>= 1 and int itemId, not 0 and int number])
            return;

        int amount = int.CreateSaturating(Math.Abs((long)number));
        if (Items.UseItem(itemId, amount))
            Screens?.ShowAlertTip(getLangugae().getCostItemTip(itemId, Items.GetItem(itemId).name, amount));
    }

    private static void Announce(string tips)
    {
        if (tips != "")
            Screens?.ShowAlertTip(tips);
    }

    private bool RequireNetwork()
    {
        if (IsHaveInternet())
            return true;

        Screens?.ShowAlertTip(getLangugae().getNetErrorTip());
        return false;
    }
}
