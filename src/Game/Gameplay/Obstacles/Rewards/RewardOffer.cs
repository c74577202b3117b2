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

    /// <summary>
    /// Counts a scheme against an offer's interval, and tells whether the offer is due on it: once the count has
    /// reached the interval, it stays due until the next offer resets the count. An interval below 0 is never due.
    /// </summary>
    public static bool CountScheme(ref int counted, int interval)
    {
        if (interval < 0)
            return false;
        if (counted >= interval)
            return true;

        counted++;
        return false;
    }

    /// <summary>Reads a scrambled amount.</summary>
    public static int Decode(string? money) =>
        money == null ? 0 : int.Parse(MD5Code.Decode(money), CultureInfo.InvariantCulture);

    public static string Encode(int amount) => MD5Code.Encode(amount.ToString(CultureInfo.InvariantCulture));
}
