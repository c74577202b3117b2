/*
 * Pins the text helpers by worked input and output, without a game world. The scrambled code is
 * checked both ways, so a changed table would break text that was already encoded.
 */
namespace LaneRunner.Framework.Tests;

public sealed class TextUtilityTests
{
    /// <summary>
    /// The digits are joined and the rest is dropped, the minus sign too, so "a-12b3" gives 123.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("Fence", 0)]
    [InlineData("a-12b3", 123)]
    public void A_name_gives_the_number_that_its_digits_spell(string? name, int number) =>
        Assert.Equal(number, TolvaneStringUtil.ToInt(name));

    /// <summary>
    /// 2147483648 is one more than int.MaxValue.
    /// </summary>
    [Fact]
    public void Too_many_digits_overflow() =>
        Assert.Throws<OverflowException>(() => TolvaneStringUtil.ToInt("x2147483648"));

    [Theory]
    [InlineData(5, "0000-0000-0000-0000-0000-0000-0000-0101")]
    [InlineData(-2, "1111-1111-1111-1111-1111-1111-1111-1110")]
    public void Bits_are_grouped_in_fours(int number, string bits) =>
        Assert.Equal(bits, TolvaneStringUtil.ToBinaryString(number));

    /// <summary>
    /// Outer spaces go, and an underscore parts a spelled character from what precedes it, but a
    /// plus gets none.
    /// </summary>
    [Theory]
    [InlineData("中文", "Zhong_Wen")]
    [InlineData(" A啊b昨 ", "A_Ab_Zuo")]
    [InlineData("绿色女孩跑酷", "Lv_Se_Nv_Hai_Pao_Ku")]
    [InlineData("亍。é盃", "++++")]
    public void Common_characters_are_spelled_and_others_become_a_plus(string text, string spelling) =>
        Assert.Equal(spelling, new TolvaneSpell().ToSpell(text));

    [Theory]
    [InlineData("", "")]
    [InlineData("M", "C@")]
    [InlineData("Ma", "CF4")]
    [InlineData("Man", "CF5^")]
    [InlineData("中", "i;R]")]
    public void The_scrambled_form_never_changes(string plain, string scrambled)
    {
        Assert.Equal(scrambled, TolvaneMD5Code.Encode(plain));
        Assert.Equal(plain, TolvaneMD5Code.Decode(scrambled));
    }
}
