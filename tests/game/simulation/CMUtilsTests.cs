/*
 * Pins the text helpers of CMUtils by example: the number formats, placeholder filling, relative
 * comparison and mail links. The formats differ in whether they cut or round and in when they show
 * decimals, so the same amount can read differently in each.
 */
namespace Wagonway.Game.Tests;

public sealed class CMUtilsTests
{
    /// <summary>
    /// Digits are cut, not rounded, so 999.999 gives 999.99, but a value a hair below a step, such
    /// as 39.99999999, counts as 40. Letter suffixes begin with aa at 1e15 and move on one per
    /// thousand: 1e93 is 26 steps later, hence ba.
    /// </summary>
    [Theory]
    [InlineData(0, "0 ", 0)]
    [InlineData(0.29, "0.29 ", 0.29)]
    [InlineData(39.99999999, "40 ", 40)]
    [InlineData(0.1 + 0.2, "0.3 ", 0.3)]
    [InlineData(0.1 + 0.1 + 0.1 + 0.1 + 0.1 + 0.1 + 0.1 + 0.1 + 0.1 + 0.1, "1 ", 1)]
    [InlineData(1.1f * 100, "110 ", 110)]
    [InlineData(0.7f * 60, "42 ", 42)]
    [InlineData(999999.99999999, "1 M", 1e6)]
    [InlineData(999.999, "999.99 ", 999.99)]
    [InlineData(1000, "1 k", 1000)]
    [InlineData(-2500, "-2.5 k", -2500)]
    [InlineData(987654321, "987.65 M", 987650000)]
    [InlineData(1e15, "1 aa", 1e15)]
    [InlineData(2.005e93, "2 ba", 2e93)]
    [InlineData(5.00001e170, "500 bz", 5e170)]
    public void Amounts_are_cut_to_two_decimals_of_a_power_of_a_thousand(double amount, string text, double shown)
    {
        Assert.Equal(text, CMUtils.NiceNumber(amount));
        // The tolerance scales with the expected value, so for 0 the match must be exact.
        Assert.Equal(shown, CMUtils.ZeroOutInsignificant(amount), Math.Abs(shown) * 1e-14);
    }

    /// <summary>
    /// Below a thousand the fraction is dropped, and -0.5 shows as 0 without a sign.
    /// </summary>
    [Theory]
    [InlineData(980.2, "980 ")]
    [InlineData(979.99999999, "980 ")]
    [InlineData(999.9, "999 ")]
    [InlineData(-0.5, "0 ")]
    [InlineData(1234.5, "1.23 k")]
    public void Stocks_are_whole_units(double amount, string text) => Assert.Equal(text, CMUtils.NiceAmount(amount));

    /// <summary>
    /// Cutting goes towards zero, so -37.5 gives -37. An amount like 0.25 keeps its decimals, as it
    /// would otherwise read as 0.
    /// </summary>
    [Theory]
    [InlineData(151.2, "151 ")]
    [InlineData(604.8, "604 ")]
    [InlineData(-37.5, "-37 ")]
    [InlineData(0.25, "0.25 ")]
    [InlineData(85150, "85.15 k")]
    public void Gains_and_rates_are_whole_below_a_thousand_but_the_smallest(double amount, string text) =>
        Assert.Equal(text, CMUtils.NiceGain(amount));

    /// <summary>
    /// Here -1250 becomes -1.3 K, where cutting to two decimals would give -1.25.
    /// </summary>
    [Theory]
    [InlineData(12.4, "12")]
    [InlineData(-1250, "-1.3 K")]
    [InlineData(250e6, "250 M")]
    public void The_old_format_rounds(double amount, string text) => Assert.Equal(text, CMUtils.OldNiceNumber(amount));

    /// <summary>
    /// Text put in for one placeholder is searched for the next: {0} becomes a{1}, whose {1} then
    /// becomes b, giving ab. {2} has no argument and stays.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "ab of b")]
    [InlineData("{ {2} {1}}", "{ {2} b}")]
    [InlineData(null, null)]
    public void Placeholders_are_replaced_in_turn_and_stray_braces_stay(string? text, string? expected) =>
        Assert.Equal(expected, CMUtils.SafeFormat(text, "a{1}", "b"));

    /// <summary>
    /// The gap is judged against the size of the values, so even an epsilon of 1 does not bring
    /// 1e-300 near 0. NaN counts as near itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0000001, 1e-6, true)]
    [InlineData(1, 1.1, 1e-6, false)]
    [InlineData(0, 1e-300, 1, false)]
    [InlineData(double.NaN, double.NaN, 0, true)]
    public void Nearness_is_relative(double a, double b, double epsilon, bool isNear) =>
        Assert.Equal(isNear, CMUtils.NearlyEqual(a, b, epsilon));

    [Fact]
    public void A_mail_link_escapes_its_subject_and_body()
    {
        using var stage = new TestStage();

        CMUtils.SendEmail("a@b.example", "two words", "1+1&");

        // An unescaped & would begin a new field of the link, and a plus could be read as a space.
        Assert.Equal(["mailto:a@b.example?subject=two%20words&body=1%2B1%26"], stage.Outside.Links);
    }
}
