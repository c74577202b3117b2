/*
 * Opens a box in one pass: the variant picks the tables, the box count picks a row of weights, and
 * a draw picks an entry that DropOf turns into an item. The result normally goes straight to the
 * target's GetItems. A toy card drawn at the card limit instead raises waitServerCallback, and the
 * handover waits for ServerCallback or the timeout in GetItemDelay. Whichever comes first sets
 * isClientCallback, which makes the other do nothing. DropItems and openTresurBoxTarget hold the
 * box and its receiver in the meantime.
 */
namespace LaneRunner.Game.UI.Run;

public sealed partial class ItemDropMgr
{
    /// <summary>
    /// Open starts the wait under this name and ServerCallback stops it by the same name.
    /// </summary>
    private const string DelayRoutine = nameof(GetItemDelay);

    /// <summary>Percent weights of the items of the plain table, one row for each range of boxes.</summary>
    public int[][] TresureBoxDropTable1 =
    [
        [0, 60, 40, 0, 0, 0],
        [0, 50, 40, 10, 0, 0],
        [0, 40, 30, 20, 10, 0],
        [0, 30, 20, 30, 20, 0],
        [0, 20, 20, 30, 20, 10],
        [0, 0, 10, 30, 30, 30],
    ];

    /// <summary>
    /// Seven weights a row, one for each entry of TresureBoxItemTableEndless. Each row adds up to
    /// 100, and the leading 0 means that the empty entry is not drawn.
    /// </summary>
    public int[][] TresureBoxDropTableEndless =
    [
        [0, 100, 0, 0, 0, 0, 0],
        [0, 50, 40, 10, 0, 0, 0],
        [0, 40, 30, 20, 10, 0, 0],
        [0, 20, 20, 30, 20, 10, 0],
        [0, 20, 20, 20, 20, 10, 10],
        [0, 0, 10, 20, 20, 30, 20],
    ];

    public int[][] TresureBoxDropTableRed = Nothing();
    public int[][] TresureBoxDropTableCalls = Nothing();

    private enum Variant
    {
        Normal,
        Endless,
        Calls,
        Red,
    }

    public void OpenTresureBox(IOpenTresureBox target) => Open(target, Variant.Normal);

    public void OpenTresureBoxEndless(IOpenTresureBox target) => Open(target, Variant.Endless);

    public void OpenTresureBoxCalls(IOpenTresureBox target) => Open(target, Variant.Calls);

    public void OpenTresureBoxRed(IOpenTresureBox target) => Open(target, Variant.Red);

    /// <summary>
    /// Draws without handing anything over, but like the other variants it can raise
    /// waitServerCallback through DropOf.
    /// </summary>
    public Item? GetDropItem(int[] row) => DropOf(row, Variant.Normal);

    public Item? GetDropItemEndless(int[] row) => DropOf(row, Variant.Endless);

    public Item? GetDropItemCalls(int[] row) => DropOf(row, Variant.Calls);

    public Item? GetDropItemRed(int[] row) => DropOf(row, Variant.Red);

    /// <summary>Draws an index by percent weights; each draw falls into exactly one bucket, which owns its upper bound.</summary>
    public static int GetDropItemID(int[] row)
    {
        // Gives 1 to 100, as the upper bound is excluded.
        int r = Chance.Range(1, 101);
        if (row.Length == 0 || r <= row[0])
            return 0;

        int sum = row[0];
        for (int i = 1; i < row.Length; i++)
        {
            // With weights 0, 50, 40, 10, a draw of 50 gives index 1, 51 gives index 2 and 91
            // gives index 3.
            if (sum < r && r <= sum + row[i])
            {
                TolvaneLog.Log("totalPro:", sum);
                TolvaneLog.Log("targetID:", i);
                return i;
            }

            sum += row[i];
        }

        // Reached when the weights add up to less than the draw, such as a sum of 90 and a draw of
        // 95; index 0 is then the result.
        TolvaneLog.Log("targetID:", 0);
        return 0;
    }

    /// <summary>The server's answer about a toy card drawn beyond the limit: without consent the card is withheld.</summary>
    public void ServerCallback(bool isAccepted)
    {
        // Ignores an answer that no box waits for, or that comes after the timeout has handed the
        // box over.
        if (!waitServerCallback || isClientCallback)
            return;

        StopRoutines(DelayRoutine);
        isClientCallback = true;
        if (!isAccepted)
            WithholdDrop();
        openTresurBoxTarget?.GetItems(DropItems);
    }

    /// <summary>Gives the server a while to answer about a toy card, then hands over the box without it.</summary>
    public IEnumerator<Wait> GetItemDelay()
    {
        // Marks the wait as unsettled; the answer or the timeout, whichever is first, sets it to
        // true.
        isClientCallback = false;
        yield return Wait.Seconds(delayTime);
        // Checked again after the pause, since the answer may have settled the box meanwhile.
        if (!waitServerCallback || isClientCallback)
            yield break;

        isClientCallback = true;
        WithholdDrop();
        openTresurBoxTarget?.GetItems(DropItems);
    }

    /// <summary>
    /// Six rows with all the weight on index 0, whose entry "0" means no item.
    /// </summary>
    private static int[][] Nothing() => [.. Enumerable.Range(0, 6).Select(_ => (int[])[100, 0, 0, 0, 0, 0])];

    // The drawn item sits in the first element, so that is the one a refusal must empty.
    private void WithholdDrop() => DropItems[0] = null;

    private void Open(IOpenTresureBox target, Variant variant)
    {
        openTresurBoxTarget = target;
        int[][] weights = WeightsOf(variant);
        int boxes = GameDataManager.getVali(G_DataType.Box);
        // Takes the first bound that is not below the count: 5 boxes use row 0, 6 use row 1 and 26
        // use row 5.
        int row = Array.FindIndex(TresureBoxNumTable, bound => boxes <= bound);
        // FindIndex gives -1 when no bound fits, and the bounds may outnumber the weight rows;
        // both are brought into range.
        row = Math.Min(Math.Max(row, 0), weights.Length - 1);

        DropItems = new Item?[3];
        // Must be cleared before the draw, because DropOf only ever raises it.
        waitServerCallback = false;
        DropItems[0] = DropOf(weights[row], variant);
        if (waitServerCallback)
            StartRoutine(GetItemDelay(), DelayRoutine);
        else
            target.GetItems(DropItems);
    }

    private Item? DropOf(int[] row, Variant variant)
    {
        // A row of weights must not be longer than its item table, or the drawn index could fall
        // outside it.
        string entry = ItemsOf(variant)[GetDropItemID(row)];
        TolvaneLog.Log("dropItemStr:" + entry);
        if (entry == "0")
            return null;

        // Entries have the form id_count: "2001_2" is two of item 2001.
        string[] parts = entry.Split('_');
        if (
            parts.Length != 2
            || NumberText.ToInt(parts[0]) is not { } id
            || NumberText.ToInt(parts[1]) is not { } count
        )
        {
            TolvaneLog.Error("dropItemStr:" + entry);
            return null;
        }

        // Picks one of the four toy cards by offset, which relies on their ids being consecutive.
        if (id == (int)ItemIDCustom.ToyCard1)
            id += Chance.Range(0, ToyCardKinds);
        else if (id == CountryVoucher && variant != Variant.Normal)
            id = CallsManager.instance.getCountryID();

        Item item = ItemManager.instance.CloneItem(id, count);
        // With 14 cards counted the item is handed over at once, with 15 it waits. Without the
        // facade the comparison with null is false, so there is no wait.
        if (IsToyCard(id) && WexoUIInterface.instance.OrNull()?.GetItemTotalCount() >= CardLimit)
            waitServerCallback = true;
        return item;
    }

    private static bool IsToyCard(int id) =>
        id is >= (int)ItemIDCustom.ToyCard1 and <= (int)ItemIDCustom.ToyCard4;

    private int[][] WeightsOf(Variant variant) =>
        variant switch
        {
            Variant.Endless => TresureBoxDropTableEndless,
            Variant.Calls => TresureBoxDropTableCalls,
            Variant.Red => TresureBoxDropTableRed,
            _ => TresureBoxDropTable1,
        };

    /// <summary>
    /// Must pair with WeightsOf, since an index drawn from one is looked up in the other.
    /// </summary>
    private string[] ItemsOf(Variant variant) =>
        variant switch
        {
            Variant.Endless => TresureBoxItemTableEndless,
            Variant.Calls => TresureBoxItemTableCalls,
            Variant.Red => TresureBoxItemTableRed,
            _ => TresureBoxItemTable,
        };
}
