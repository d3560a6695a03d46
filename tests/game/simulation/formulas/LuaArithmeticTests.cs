/*
 * Pins down Lua's arithmetic, number parsing, number formatting, lexing, comparison and error
 * kinds, case by case. Nearly everything goes through Evaluate, which builds a new formula, runs
 * it on the bank and also checks whether anything was logged, so an expected value is accepted
 * only from a run without problems. Since a formula can return only a number, cases about strings,
 * nil and booleans turn their outcome into one inside the Lua text. The culture test and the
 * helper test add a check on what an evaluation leaves behind.
 */
using System.Globalization;
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>Formulas compute as Lua 5.2 does; every expected value below is what Lua 5.2 itself gives.</summary>
public sealed class LuaArithmeticTests : TestStage
{
    private readonly NamedRegisters _bank = new(new Dictionary<string, double> { ["level"] = 5 });

    /// <summary>
    /// The rule is a - floor(a / b) * b. For 5 % -3 the quotient -1.67 goes down to -2, and 5 - 6
    /// is -1, where C#'s % would give 2. For 5 % math.huge the quotient is 0, and 0 times infinity
    /// is NaN, so the result is NaN and not 5.
    /// </summary>
    [Theory]
    [InlineData("5 % 3", 2)]
    [InlineData("5 % -3", -1)]
    [InlineData("-5 % 3", 1)]
    [InlineData("-5 % -3", -2)]
    [InlineData("level % -3 + (-7) % level", 2)]
    [InlineData("5.5 % -2", -0.5)]
    [InlineData("-7.5 % 2", 0.5)]
    [InlineData("0.3 % 0.1", 0.09999999999999998)]
    [InlineData("5e-324 % 1", 5e-324)]
    [InlineData("-1e300 % 7", 0)]
    [InlineData("5 % 0", double.NaN)]
    [InlineData("0 % 0", double.NaN)]
    [InlineData("5 % math.huge", double.NaN)]
    [InlineData("-5 % -math.huge", double.NaN)]
    [InlineData("math.huge % 5", double.NaN)]
    [InlineData("(0/0) % 2", double.NaN)]
    [InlineData("'10' % '0x3'", 1)]
    [InlineData("(function(a) return a % -3 end)(level)", -1)]
    [InlineData("setmetatable({}, {__mod = function(a, b) return b + 1 end}) % 2", 3)]
    public void The_remainder_takes_the_sign_of_the_divisor(string text, double expected) =>
        Assert.Equal(expected, Evaluate(text));

    /// <summary>
    /// Hexadecimal strings may have a fraction and a binary exponent: 0xA.8p1 is 10.5 * 2, or 21.
    /// With a base, tonumber reads whole digits: zz in base 36 is 35 * 36 + 35 = 1295, and -11 in
    /// base 2 is -3, together 1292. In the last case g gets its string only after f is defined, so
    /// the conversion must happen at run time.
    /// </summary>
    [Theory]
    [InlineData("'0x10' + 0", 16)]
    [InlineData("'0X1p4' * 1", 16)]
    [InlineData("' 0x10 ' - 0", 16)]
    [InlineData("'-0x10' / 1", -16)]
    [InlineData("'0xA.8p1' + 0", 21)]
    [InlineData("'0x.8' + 0", 0.5)]
    [InlineData("-'0x10'", -16)]
    [InlineData("'2' ^ '0x3'", 8)]
    [InlineData("' 1e2 ' + 0", 100)]
    [InlineData("'\\t-.5E+1\\n' + 0", -5)]
    [InlineData("'5.' + '+5'", 10)]
    [InlineData("'0x10'", 16)]
    [InlineData("tonumber('0x10')", 16)]
    [InlineData("tonumber(' 0X1p4 ')", 16)]
    [InlineData("tonumber('-0x10')", -16)]
    [InlineData("tonumber(' 1e2 ')", 100)]
    [InlineData("tonumber('zz', 36) + tonumber(' -11 ', 2)", 1292)]
    [InlineData("tonumber(10, 2)", 2)]
    [InlineData("(function() local s = '0x10' return s + level end)()", 21)]
    [InlineData("(function() local function f() return g + level end g = '0x10' return f() end)()", 21)]
    public void Strings_are_read_as_numbers_by_Lua_rules(string text, double expected) =>
        Assert.Equal(expected, Evaluate(text));

    /// <summary>
    /// Giving nil is not a failure, so nothing may be logged. .NET's own parsing with
    /// NumberStyles.Any would accept 1,000, (5) and 5-, which is why these forms are listed. With a
    /// base, a digit must be below it and a fraction is not allowed.
    /// </summary>
    [Theory]
    [InlineData("tonumber('1,000')")]
    [InlineData("tonumber('(5)')")]
    [InlineData("tonumber('5-')")]
    [InlineData("tonumber('nan')")]
    [InlineData("tonumber('inf')")]
    [InlineData("tonumber('0x')")]
    [InlineData("tonumber('1e')")]
    [InlineData("tonumber('- 5')")]
    [InlineData("tonumber('8', 8)")]
    [InlineData("tonumber('1.5', 10)")]
    public void Strings_that_Lua_does_not_read_as_numbers_give_nil(string text) =>
        Assert.Equal(1, Evaluate($"{text} == nil and 1 or 0"));

    /// <summary>
    /// ^ groups to the right and binds tighter than the minus sign: 2 ^ 3 ^ 2 is 2 ^ 9, and -2 ^ 2
    /// is -(2 ^ 2). Addition comes before .., so 1 + 2 .. 3 + 4 joins 3 and 7 to 37. 1 / -0 needs
    /// the sign of zero to be kept. The long hexadecimal number does not fit in 64 bits and must be
    /// read as a double.
    /// </summary>
    [Theory]
    [InlineData("2 ^ 10", 1024)]
    [InlineData("2 ^ -1", 0.5)]
    [InlineData("2 ^ 3 ^ 2", 512)]
    [InlineData("-2 ^ 2", -4)]
    [InlineData("-2 ^ -2", -0.25)]
    [InlineData("(-8) ^ (1/3)", double.NaN)]
    [InlineData("(0/0) ^ 0", 1)]
    [InlineData("- -level", 5)]
    [InlineData("1 / -0", double.NegativeInfinity)]
    [InlineData("math.huge - math.huge", double.NaN)]
    [InlineData("math.huge * 0", double.NaN)]
    [InlineData("1 + 2 .. 3 + 4", 37)]
    [InlineData("0x123456789abcdef0123", 5.373003642731685e21)]
    public void Powers_signs_and_infinities_follow_Lua(string text, double expected) =>
        Assert.Equal(expected, Evaluate(text));

    /// <summary>
    /// Two brackets do not close a long string opened with ==, so [==[a]]b]==] holds 4 characters.
    /// \r\n and \n\r each count as one line break, and one right after the opening [[ is dropped,
    /// which leaves 7 characters in the multi-line case. A decimal escape takes at most three
    /// digits: \0677 is C followed by 7.
    /// </summary>
    [Theory]
    [InlineData("level + 1 -- a note", 6)]
    [InlineData("--[[ a note ]] level + 1", 6)]
    [InlineData("level --[==[ a ]] note ]==] + 1", 6)]
    [InlineData("#[==[a]]b]==] + [[5]]", 9)]
    [InlineData("('x'):rep(3) .. '' == 'xxx' and 1 or 0", 1)]
    [InlineData("(function(a) local function f(b) return b .. '' end return f(a) + 1 end)(level)", 6)]
    [InlineData("level -- a note\r+ 1", 6)]
    [InlineData("level -- a note\r\n+ 1", 6)]
    [InlineData("#'a\\z  \n\t  b'", 2)]
    [InlineData("#'a\\\r\nb'", 3)]
    [InlineData("#[[\r\nab\r\ncd\n\re]]", 7)]
    [InlineData("'\\65\\x42\\0677' == 'AB' .. 'C' .. '7' and #'\\0\\200' or 0", 2)]
    [InlineData("#'\\a\\b\\f\\n\\r\\t\\v\\\\\\\"\\''", 10)]
    [InlineData("#\"[[\" + #'--'", 4)]
    public void Comments_long_strings_and_calls_are_read_as_Lua_reads_them(string text, double expected) =>
        Assert.Equal(expected, Evaluate(text));

    /// <summary>
    /// The result is the length of the text when it matches, and -1 when it does not.
    /// 123456789012345 has fifteen digits, one too many, so it is rounded and written with an
    /// exponent.
    /// </summary>
    [Theory]
    [InlineData("1e15 .. ''", "1e+15")]
    [InlineData("1e14 .. ''", "1e+14")]
    [InlineData("123456789012345 .. ''", "1.2345678901234e+14")]
    [InlineData("2^63 .. ''", "9.2233720368548e+18")]
    [InlineData("1e100 .. ''", "1e+100")]
    [InlineData("1e-5 .. ''", "1e-05")]
    [InlineData("0.1 .. ''", "0.1")]
    [InlineData("0.1 + 0.2 .. ''", "0.3")]
    [InlineData("1/3 .. ''", "0.33333333333333")]
    [InlineData("level * 20 .. ''", "100")]
    [InlineData("-0 .. ''", "-0")]
    [InlineData("math.huge .. ''", "inf")]
    [InlineData("-math.huge .. ''", "-inf")]
    [InlineData("'a' .. 'b' .. 1 .. 2.5", "ab12.5")]
    [InlineData("string.rep('x', 2) .. 0.5", "xx0.5")]
    [InlineData("tostring(1e15)", "1e+15")]
    [InlineData("tostring(true)", "true")]
    public void Numbers_are_written_with_fourteen_significant_digits(string text, string expected) =>
        Assert.Equal(expected.Length, Evaluate($"({text}) == '{expected}' and #({text}) or -1"));

    /// <summary>
    /// Three kinds of failure are kept apart: text that does not compile, text that fails while
    /// running, and text that runs but gives no number, such as '1,000' alone. Strings convert for
    /// arithmetic but not for order, so 1 &lt; '2' fails. In 1 .. '' + 1 the addition comes first
    /// and meets an empty string.
    /// </summary>
    [Theory]
    [InlineData("'1,000' + 0", "LUA_ERRRUN")]
    [InlineData("'(5)' * 1", "LUA_ERRRUN")]
    [InlineData("'5-' + 0", "LUA_ERRRUN")]
    [InlineData("'nan' + 0", "LUA_ERRRUN")]
    [InlineData("-'0x'", "LUA_ERRRUN")]
    [InlineData("'1,5' % 2", "LUA_ERRRUN")]
    [InlineData("unknown % 2", "LUA_ERRRUN")]
    [InlineData("level % nil", "LUA_ERRRUN")]
    [InlineData("true % 2", "LUA_ERRRUN")]
    [InlineData("{} % 2", "LUA_ERRRUN")]
    [InlineData("1 .. '' + 1", "LUA_ERRRUN")]
    [InlineData("1 < '2'", "LUA_ERRRUN")]
    [InlineData("'1' <= 2", "LUA_ERRRUN")]
    [InlineData("nil < 1", "LUA_ERRRUN")]
    [InlineData("tonumber()", "LUA_ERRRUN")]
    [InlineData("tonumber('1', 37)", "LUA_ERRRUN")]
    [InlineData("'1,000'", "does not give a number")]
    [InlineData("7 // 2", "LUA_ERRSYNTAX")]
    [InlineData("1 ~ 2", "LUA_ERRSYNTAX")]
    [InlineData("3..2", "LUA_ERRSYNTAX")]
    [InlineData("level %", "LUA_ERRSYNTAX")]
    [InlineData("'open", "LUA_ERRSYNTAX")]
    [InlineData("'\\u{41}'", "LUA_ERRSYNTAX")]
    [InlineData("'\\x4'", "LUA_ERRSYNTAX")]
    [InlineData("'\\256'", "LUA_ERRSYNTAX")]
    [InlineData("'\\q'", "LUA_ERRSYNTAX")]
    [InlineData("'a\rb'", "LUA_ERRSYNTAX")]
    [InlineData("level\u00a0+ 1", "LUA_ERRSYNTAX")]
    public void What_Lua_rejects_fails(string text, string message)
    {
        Assert.Equal(0, Evaluate(text, expectProblems: true));
        Assert.Contains(message, Assert.Single(Problems).ToString());
    }

    /// <summary>
    /// Strings compare by character code, so B comes before a, and "5" is not below "10". German
    /// writes a decimal comma, which would show up in the formatted numbers and break their
    /// conversion back.
    /// </summary>
    [Theory]
    [InlineData("'a' < 'B'", 0)]
    [InlineData("'B' <= 'a'", 1)]
    [InlineData("'a' > 'B'", 1)]
    [InlineData("'Z' >= 'a'", 0)]
    [InlineData("level .. '' < '10'", 0)]
    [InlineData("(function() local t = {'b', 'B', 'a', 'A'} table.sort(t) return table.concat(t) == 'ABab' end)()", 1)]
    [InlineData("string.format('%s', 0.5) == '0.5'", 1)]
    [InlineData("string.format('%s', 1.5) + string.format('%.1f', 0.25)", 1.7)]
    [InlineData("table.concat({0.5, 2}, ';') == '0.5;2'", 1)]
    public void Strings_compare_and_numbers_read_and_write_as_in_Lua_whatever_the_language(string text, double expected)
    {
        // Kept so that the finally block can restore it, even when an assertion fails.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // The wrapper turns true into 1 and false or nil into 0, and passes numbers through,
            // so one theory can hold both kinds of case.
            Assert.Equal(expected, Evaluate($"(function() local v = {text} return v == true and 1 or v or 0 end)()"));
            Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The operators must go on working when a formula assigns these names as globals or declares
    /// locals with them: level % 3 + ('1' + level) stays 2 + 6.
    /// </summary>
    [Theory]
    [InlineData("(function() _MOD = nil return 1 end)()", 1)]
    [InlineData("(function() _ARITH = function() return 100 end _CONCAT = tostring return 1 end)()", 1)]
    [InlineData("(function() _G._LT, _ENV._MOD = nil, nil return 1 end)()", 1)]
    [InlineData("(function() local _MOD, _ARITH = nil, nil return level % 3 + ('1' + level) end)()", 8)]
    [InlineData("(function() local _MOD1, _MOD = 1, 2 return level % 3 + ('1' + level) end)()", 8)]
    [InlineData("load('_MOD = nil _ARITH = nil return -7 % level')()", 3)]
    public void A_formula_can_neither_reach_nor_hide_the_helpers_of_the_formulas_after_it(string text, double expected)
    {
        Assert.Equal(expected, Evaluate(text));
        // Fresh formulas use the remainder, string arithmetic, joining and order in turn. The last
        // one shows that _MOD reads as nil, like an unused name.
        Assert.Equal([2, 6, 1, 1], new[] { "level % 3", "'1' + level", "'1' .. level < '2' and 1", "_MOD == nil and 1" }
            .Select(formula => Evaluate(formula)));
    }

    private double Evaluate(string text, bool expectProblems = false)
    {
        double result = Formula(text).Eval(_bank);
        // Problems grows over the whole test, so with expectProblems false an earlier failure is
        // noticed here as well.
        Assert.Equal(expectProblems, Problems.Count > 0);
        return result;
    }
}
