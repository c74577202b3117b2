/*
 * Simulates purchases by asking the player on a sheet. Sell reads the goods, queues the sheet and
 * ends in either Complete or Fail, both of which answer the object named in the request.
 * Subscriptions are the only purchases recorded: their charge ids go into the profile, from which
 * ListOwned answers later queries.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>A store of test purchases. It only says yes or no: the game grants the goods.</summary>
internal sealed class Store(Profile profile, DialogQueue dialogs)
{
    /// <summary>
    /// Product codes, added to by each setProducts call and held in memory only.
    /// </summary>
    private readonly HashSet<string> monthlyProducts = [];

    public void Serve(NativeClass native) =>
        native
            .On("setProducts", (string[] _, string[] monthly) => monthlyProducts.UnionWith(monthly))
            .On("Buy", (string goods, bool _, string replyTo) => Sell(Read(goods), replaced: null, replyTo))
            .On("upgradeMonthCharge", (string old, string goods, string replyTo) =>
                Sell(Read(goods), Read(old), replyTo)
            )
            .On("CheckMulMonthValidate", ListOwned)
            .On("GetChargesDetail", Describe)
            // The game then uses its own table.
            .On("getChargeDetailImmediate", (string _) => "");

    private static Goods? Read(string description) => Goods.From(JsonText.Parse(description));

    /// <summary>
    /// Entries that Goods.From rejects are dropped silently, and text that yields no array gives an
    /// empty sequence.
    /// </summary>
    private static IEnumerable<Goods> ReadAll(string descriptions) =>
        (JsonText.ParseArray(descriptions) ?? []).Select(Goods.From).OfType<Goods>();

    private static void Succeed(string replyTo, string text) => Reply.Send(replyTo, "OnSuccess", text);

    private static void Fail(string replyTo, string code, string reason) =>
        Reply.Send(replyTo, "OnFail", new JsonObject { ["goodsId"] = code, ["msg"] = reason }.ToText());

    /// <summary>
    /// Details are keyed by product code, so if two entries share a code the later one wins.
    /// </summary>
    private static void Describe(string asked, string replyTo)
    {
        var details = new JsonObject();
        foreach (Goods goods in ReadAll(asked))
            details[goods.Code] = goods.Details();
        Succeed(replyTo, details.ToText());
    }

    /// <summary>
    /// Answers with the asked charge ids that are held, in the order asked: asking for 3, 7 and 9
    /// while holding 9 and 7 gives "7|9". Holding none still succeeds, with empty text.
    /// </summary>
    private void ListOwned(string asked, string replyTo) =>
        Succeed(
            replyTo,
            string.Join(
                '|',
                ReadAll(asked).Select(goods => goods.ChargeId).Where(profile.MonthlyCharges.Contains)
            )
        );

    private void Sell(Goods? asked, Goods? replaced, string replyTo)
    {
        if (asked is null)
        {
            DebugLog.Error("The store was asked for goods without a charge id or a product name.");
            Fail(replyTo, "", "unknown goods");
            return;
        }

        // Goods are monthly if either their description or the setProducts list says so. The copy
        // carries the merged flag to the sheet and to Complete, which decides by it whether to
        // record a subscription.
        Goods goods = asked with { IsMonthly = asked.IsMonthly || monthlyProducts.Contains(asked.Code) };
        dialogs.Show(
            () => StoreSheet.Build(goods),
            isBought =>
            {
                if (isBought)
                    Complete(goods, replaced, replyTo);
                else
                    Fail(replyTo, goods.Code, "cancelled");
            }
        );
    }

    /// <summary>A subscription is held from the frame in which the game takes the purchase, and saved with it.</summary>
    private void Complete(Goods goods, Goods? replaced, string replyTo) =>
        Reply.Send(replyTo, "OnSuccess", goods.Code, isTaken =>
        {
            // Also reached when the request named no reply object, since Reply.Send then settles
            // with false; the profile stays as it was.
            if (!isTaken)
                return;
            // Removal comes before the addition, so replacing a subscription with the same charge
            // id leaves it held.
            if (replaced is not null)
                profile.MonthlyCharges.Remove(replaced.ChargeId);
            if (goods.IsMonthly)
                profile.MonthlyCharges.Add(goods.ChargeId);
            profile.Save();
        });
}
