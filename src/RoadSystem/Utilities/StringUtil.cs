using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using LaneRunner.Engine.Platform;

namespace LaneRunner.RoadSystem.Utilities;

/// <summary>Texts to and from bytes, dates, numbers and enumerations.</summary>
public static class StringUtil
{
    private const int Thousand = 1000;
    private const int Million = 1_000_000;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string EncodeTo64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string EncodeTo64(string text) => EncodeTo64(ASCIIGetBytes(text));

    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? DecodeFrom64ToByteArray(string? text) =>
        text is null ? null : Convert.FromBase64String(text);

    public static string DecodeFrom64(string text) => ASCIIGetString(DecodeFrom64ToByteArray(text));

    /// <summary>One byte for each character; "?" for those beyond ASCII.</summary>
    public static byte[] ASCIIGetBytes(string text) => Encoding.ASCII.GetBytes(text);

    public static string ASCIIGetString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    /// <summary>True when the texts DIFFER.</summary>
    public static bool Compare(string a, string b, bool ignoreCase = true) =>
        ignoreCase ? a.ToLower(CultureInfo.CurrentCulture) != b.ToLower(CultureInfo.CurrentCulture) : a != b;

    /// <summary>Today's date, as <see cref="FromDateToString"/> writes it.</summary>
    public static string GetTimeNow() => FromDateToString(Clock.Now);

    /// <summary>Day, month and year without leading zeros: 5/3/2024.</summary>
    public static string FromDateToString(DateTime date) =>
        string.Create(Invariant, $"{date.Day}/{date.Month}/{date.Year}");

    /// <summary>Reads day/month/year; the minimum date for a text of any other number of parts.</summary>
    public static DateTime FromStringToDate(string text) =>
        text.Split('/') is [var day, var month, var year]
            ? new DateTime(int.Parse(year, Invariant), int.Parse(month, Invariant), int.Parse(day, Invariant))
            : DateTime.MinValue;

    /// <summary>Sets off the thousands and the millions of a positive number, and no higher group.</summary>
    public static string FormatNumbers(int number)
    {
        if (number < Thousand)
            return number.ToString(Invariant);

        string separator = ConfigParams.Instance.thousandsSeparator;
        return number < Million
            ? string.Create(Invariant, $"{number / Thousand}{separator}{number % Thousand:D3}")
            : string.Create(
                Invariant,
                $"{number / Million}{separator}{number / Thousand % Thousand:D3}{separator}{number % Thousand:D3}"
            );
    }

    /// <summary>Two decimals, cut off rather than rounded.</summary>
    public static string FormatNumbers(float number)
    {
        float size = MathF.Abs(number);
        int whole = (int)size;
        int hundredths = (int)((size - whole) * 100f);
        string sign = number < 0f ? "-" : "";
        return string.Create(
            Invariant,
            $"{sign}{whole}{ConfigParams.Instance.decimalSeparator}{hundredths:D2}"
        );
    }

    public static bool EnumContainsString(Type enumType, string text, bool ignoreCase) =>
        FindName(enumType, text, ignoreCase) is not null;

    public static bool EnumEquals(Enum value, string text, bool ignoreCase) =>
        AreSame(value.ToString(), text, ignoreCase);

    public static int GetEnumValueFromString(Type enumType, string text, int defaultValue, bool ignoreCase) =>
        FindName(enumType, text, ignoreCase) is { } name
            ? Convert.ToInt32(Enum.Parse(enumType, name), Invariant)
            : defaultValue;

    /// <summary>Those of the values that are valid, in their order and with their repeats.</summary>
    public static string[] FilterStringArray(string[] values, string[] validValues) =>
        Array.FindAll(values, value => validValues.Contains(value));

    public static void SortStringArray(string[] texts) =>
        Array.Sort(texts, StringComparer.InvariantCultureIgnoreCase);

    public static string ToString(Vector3 v) => string.Create(Invariant, $"({v.X:G7}, {v.Y:G7}, {v.Z:G7})");

    public static string ToString(Quaternion q) =>
        string.Create(Invariant, $"({q.X:G7}, {q.Y:G7}, {q.Z:G7}, {q.W:G7})");

    private static string? FindName(Type enumType, string text, bool ignoreCase) =>
        Array.Find(Enum.GetNames(enumType), name => AreSame(name, text, ignoreCase));

    private static bool AreSame(string a, string b, bool ignoreCase) =>
        string.Equals(
            a,
            b,
            ignoreCase ? StringComparison.InvariantCultureIgnoreCase : StringComparison.Ordinal
        );
}
