/*
 * Settles what a shot does to a fish and builds the path the fish swims. CatchTouch and Catch find
 * the config row and ask IsAccepted, then either pay through Caught or start the hurt flash that
 * OnUpdate later ends; CatchBossTouch only pays. CopyPath runs in the first running update after
 * Show, fills logic from the shared reference path and sets isCheckDistance, which begins the wait
 * for the player.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Combat;

// Copying the reference path, and the answers to shots.
public sealed partial class FishSplineControl
{
    private const int SharkHitCoins = 1;

    /// <summary>A shot hit the fish at a world point. True when the fish was caught and is gone.</summary>
    public bool CatchTouch(Vector3 worldPoint)
    {
        if (Row is not { } row)
            return false;

        if (
            !IsAccepted(fishing =>
                fishing.game_catchFish(fishId, ScreenPoint(worldPoint), row.coinNumberShow)
            )
        )
        {
            isHurt = true;
            curHurtTime = 0;
            ShowHurtMaterial();
            return false;
        }
        return Caught(row, worldPoint);
    }

    /// <inheritdoc cref="CatchTouch"/>
    public bool Catch()
    {
        if (Row is not { } row)
            return false;

        if (!IsAccepted(fishing => fishing.game_catchFish(fishId, row.coinNumberShow)))
        {
            isHurt = true;
            ShowHurtMaterial();
            return false;
        }
        return Caught(row, Owner.Position);
    }

    /// <summary>A shot hit the shark: each accepted one pays a coin, and the shark stays.</summary>
    public bool CatchBossTouch(Vector3 worldPoint)
    {
        if (!IsAccepted(fishing => fishing.game_catchFish(0, ScreenPoint(worldPoint), SharkHitCoins)))
            return false;
        AddGold(SharkHitCoins, worldPoint);
        return true;
    }

    public void AddGold(int coins, Vector3 worldPoint) =>
        GameDataManager.addVal(G_DataType.Coin_Collection, coins);

    private FishConfig? Row
    {
        get
        {
            FishConfig? row = FishManager.instance.getFishConfigByItemID(fishId + FishManager.FishItemOffset);
            if (row == null)
                TolvaneLog.Error("没有鱼的配置", fishId);
            return row;
        }
    }

    /// <summary>The fishing interface decides, or in a scene started on its own every catch counts.</summary>
    private static bool IsAccepted(Func<GameRunFishUI, bool> ask)
    {
        // With the run interface up, a missing fishing panel refuses the catch; the scene flag
        // counts only when there is no run interface.
        if (GameRunUI.instance.OrNull() is { } panel)
            return panel.m_fishUI.OrNull()?.Get<GameRunFishUI>() is { } fishing && ask(fishing);
        return GameControl.instance.OrNull()?.isRunFromGame == true;
    }

    private static Vector2 ScreenPoint(Vector3 worldPoint) =>
        Camera.Main is { } camera ? camera.WorldToScreen(worldPoint).XY : Vector2.Zero;

    private bool Caught(FishConfig row, Vector3 worldPoint)
    {
        // Paid on each accepted hit, including those the fish survives.
        AddGold(row.coinNumber, worldPoint);
        bool takesSeveralHits =
            creatType == FishCreatType.奖励关
            && FishAwardLevelManager.instance.OrNull() is { rewardType: FishRewardType.鱼群2 };
        // The count is compared before it drops: with HP 3 the hits see 3, 2 and 1, and the third
        // removes the fish.
        if (takesSeveralHits && curHP-- != 1)
            return false;
        DestoryFish();
        return true;
    }

    private void ShowHurtMaterial()
    {
        if (hurtMaterial != null && renderer != null && renderer.Material != hurtMaterial)
            renderer.Material = hurtMaterial;
    }

    private void CopyPath()
    {
        // Cleared first, so one Show leads to one attempt even when the path is missing.
        isInit = false;
        if (FishSplineManager.instance.OrNull()?.GetSplinePointList(splineInd) is not { } path)
        {
            // The lookup wrote the error line; with nothing to swim the fish goes straight back. A shark's path is
            // checked before it is brought up, and its phase ends there.
            DestoryFish();
            return;
        }

        List<TolvaneSplinePointVO> points = path.logic.pointList;
        // Moves the path so that its first point lies on the fish: a spawn at z 50 and a first
        // point at z 10 shift each anchor by 40.
        Vector3 offset = Owner.Position - points[0].pos;
        float halfWidth = FishSplineManager.instance!.riverHalfWidth;
        List<TolvaneSplinePointVO> anchors = [];
        foreach (TolvaneSplinePointVO point in points)
        {
            if (point.isControl)
                continue;
            // Shift and jitter go into a copy, because the manager hands the same reference path
            // to each fish that asks for this id.
            var copy = new TolvaneSplinePointVO(point);
            copy.pos += offset;
            // The first anchor stays exact, so the swim starts at the spawn point.
            if (anchors.Count > 0)
                Jitter(copy, halfWidth);
            anchors.Add(copy);
        }

        logic.Init(path.isClose, path.isLoop, anchors[^1].time, TolvaneSplineTimeType.空, [.. anchors]);
        timeCurr = 0;
        PlaceOnPath(0);
        if (Has(out TolvaneSplineDraw? drawer))
            drawer.logic = logic;
        isCheckDistance = true;
    }

    private void Jitter(TolvaneSplinePointVO anchor, float halfWidth)
    {
        if (timeGap != 0)
            anchor.time += Chance.Range(-timeGap, timeGap);
        // Without a position gap the anchor also skips the river limit below.
        if (posGap == Vector3.Zero)
            return;

        Vector3 shifted = anchor.pos + new Vector3(Spread(posGap.X), Spread(posGap.Y), Spread(posGap.Z));
        // Past a bank, X is drawn anew on the same side rather than clamped to the edge: with a
        // half width of 5, an X of 5.7 becomes a value from 0.8 to 5.
        if (shifted.X > halfWidth)
            shifted = shifted with { X = Chance.Range(InnerShare * halfWidth, halfWidth) };
        else if (shifted.X < -halfWidth)
            shifted = shifted with { X = Chance.Range(-halfWidth, -InnerShare * halfWidth) };
        anchor.pos = shifted;
    }

    private static float Spread(float gap) => gap != 0 ? Chance.Range(-gap, gap) : 0;
}
