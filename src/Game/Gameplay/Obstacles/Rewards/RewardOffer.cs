using System.Globalization;

namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>An offer of the calls manager: "interval,price", the interval counted in schemes.</summary>
public readonly record struct RewardOffer(int Interval, int Price)
{
    public static RewardOffer Parse(string text)
    {
        string[] parts = text.Split(',');
        return new RewardOffer(
            int.Parse(parts[0], CultureInfo.InvariantCulture),
            parts.Length > 1 ? (int)float.Parse(parts[1], CultureInfo.InvariantCulture) : 0
        );
    }

    /// <summary>Reads a scrambled amount.</summary>
    public static int Decode(string? money) =>
        money == null ? 0 : int.Parse(MD5Code.Decode(money), CultureInfo.InvariantCulture);

    public static string Encode(int amount) => MD5Code.Encode(amount.ToString(CultureInfo.InvariantCulture));
}
