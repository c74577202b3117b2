namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// A treat that takes the place of one coin in a line. Touching it tells the run's panel, which pops the treat up
/// with the coins that it is worth.
/// </summary>
public abstract class FoodBonus(int animation) : Script
{
    /// <summary>What a treat pays the runner who takes it, as the panel's message announces.</summary>
    public const int TreatCoins = 50;

    protected override void OnContact(Volume other)
    {
        Owner.SetActive(false);
        GameDataManager.addVal(G_DataType.Coin_Collection, TreatCoins);
        SceneObject? panel = UIManager.instance != null ? GameRunUI.instance.OrNull()?.Owner : null;
        panel?.Send("PlayBingGanAni", animation);
        MusicManager.instance.OrNull()?.PlayCoin();
        panel?.Send("ShowGold50", Owner);
    }
}

/// <summary>A box of biscuits.</summary>
public sealed class BingGanHe() : FoodBonus(1);

/// <summary>A burger.</summary>
public sealed class HanBao() : FoodBonus(2);

/// <summary>An ice cream.</summary>
public sealed class XueGao() : FoodBonus(3);
