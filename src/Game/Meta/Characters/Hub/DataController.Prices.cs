using System.Text;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>Prices as sentences, and amounts of yuan in Chinese numerals.</summary>
public sealed partial class DataController
{
    private const int MaxNumeralPrice = 1000;

    private static readonly string[] Digits = ["", "一", "二", "三", "四", "五", "六", "七", "八", "九"];
    private static readonly string[] Units = ["", "十", "百"];

    /// <summary>
    /// "只需" and the price, with a money price after "或", and unless simple a closing phrase. A space parts the
    /// amount from its currency, so that "3000 Coin" reads as two words on a button.
    /// </summary>
    public static string GetAnnotateText(PayConfigItem? row, bool simple)
    {
        if (row is null)
            return "";

        string price =
            row.priceInCoin >= 1 ? NumberText.Of(row.priceInCoin) + " Coin"
            : row.priceInDiamond >= 1 ? NumberText.Of(row.priceInDiamond) + " Diamond"
            : "";
        if (row.priceInMoney > 0)
            price += (price.Length > 0 ? "或" : "") + MoneyText.Of(row.priceInMoney);
        if (price.Length == 0)
            return "";

        string text = "只需" + price;
        if (simple)
            return text;
        return text + (Sdk.IsCX() ? "即可立即购买" : "即可立即获取");
    }

    /// <summary>
    /// Whole yuan up to 999 in numerals, zero digits left out ("一百五元"), and "十" for ten to nineteen.
    /// Other amounts below one, and those from 1000 on, are written in digits.
    /// </summary>
    public static string GetChinesePrice(float price)
    {
        if (price <= 0)
            return "0";
        if (price < 1)
            return price == 0.01f ? "1分钱"
                : price == 0.1f ? "1毛钱"
                : NumberText.Of(price) + "元";

        int whole = (int)price;
        if (whole >= MaxNumeralPrice)
            return NumberText.Of(whole) + "元";

        var text = new StringBuilder();
        for (int position = Units.Length - 1; position >= 0; position--)
        {
            int digit = whole / (int)Math.Pow(10, position) % 10;
            if (digit != 0)
                text.Append(GetChineseByNumber(digit)).Append(Units[position]);
        }
        if (text.Length >= 2 && text[0] == '一' && text[1] == '十')
            text.Remove(0, 1);
        return text.Append('元').ToString();
    }

    public static string GetChineseByNumber(int number) => number is >= 1 and <= 9 ? Digits[number] : "";
}
