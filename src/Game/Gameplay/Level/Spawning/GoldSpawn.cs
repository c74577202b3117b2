/*
 * Lays a line of coins as children of its owner at baked local positions, and clears it again.
 * ShowCoin settles the special slot before it starts the routine, which fills one slot per frame
 * and records each object in the slot array. HideGold reads that array and the special slot to
 * decide how each object leaves, so the two must stay in step until the line is cleared.
 */
namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The older line of coins, in which one may give way to a treasure box or a treat.</summary>
public sealed partial class GoldSpawn : Script
{
    private const int NoSlot = -1;
    private const int TreatPercent = 10;

    public Vector3[] goldPosition = [];

    private SceneObject?[] coins = [];

    /// <summary>The slot of the box or the treat.</summary>
    private int boxPosId = NoSlot;
    private bool isDropBox;

    /// <summary>Lays the line, one slot a frame.</summary>
    public void ShowCoin()
    {
        // The new array forgets any earlier laying, so HideGold has to come before a second call.
        coins = new SceneObject?[goldPosition.Length];
        ChooseSpecialSlot();
        StartRoutine(Lay());
    }

    public void HideGold()
    {
        // Otherwise the routine would go on filling slots that the loop has already cleared.
        StopRoutines();
        for (int slot = 0; slot < coins.Length; slot++)
        {
            SceneObject? laid = coins[slot].OrNull();
            // The special object came from AssetManager, not the spawn pool, so it is destroyed
            // wherever it now hangs. A coin goes back only while it is still this line's child.
            if (slot == boxPosId)
                laid?.Destroy();
            else if (laid?.Parent == Owner)
                SpawnManager.Instance.PutbackSpawnObject(laid);
            coins[slot] = null;
        }
        boxPosId = NoSlot;
    }

    private void ChooseSpecialSlot()
    {
        (boxPosId, isDropBox) = (NoSlot, false);
        // The pattern also fails on null, so without a rainbow manager the line holds only coins.
        if (
            RainbowManger.instance.OrNull() is not { isInRainbow: false }
            || TutorialManager.instance.isTutorial
        )
            return;

        isDropBox = ItemDropMgr.IsDropBox();
        if (isDropBox || Chance.Range(0, 100) < TreatPercent)
            boxPosId = Chance.Range(0, goldPosition.Length);
    }

    private IEnumerator<Wait> Lay()
    {
        for (int slot = 0; slot < goldPosition.Length; slot++)
        {
            bool isSpecial = slot == boxPosId;
            SceneObject laid = isSpecial
                ? MakeSpecial()
                : SpawnManager.Instance.GetSpawnObject(SpawnType.Gold);
            PickupLine.Place(laid, Owner, goldPosition[slot], PickupLine.Upright);
            coins[slot] = laid;

            laid.Get<PickupSpawn>()?.Init(true, null);
            laid.Get<TresureBox>()?.Init();
            yield return Wait.Frame;
        }
    }

    private SceneObject MakeSpecial()
    {
        AssetManager assets = AssetManager.instance;
        if (isDropBox)
            return assets.GetTresureBox();

        return Chance.Range(0, 3) switch
        {
            0 => assets.GetBingGanHe(),
            1 => assets.GetHanBao(),
            _ => assets.GetXueGao(),
        };
    }
}
