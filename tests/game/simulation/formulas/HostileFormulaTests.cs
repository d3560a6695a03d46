/*
 * Runs formulas that write to shared tables, read files, loop without end or recurse without end,
 * and then checks that ordinary formulas still work. The theory data pairs each writer with a
 * reader that would notice the change, and lists the runaways by kind. The tests evaluate the
 * hostile text first and a plain formula afterwards, because the second result is what shows
 * whether the interpreter was left intact. Problems tells a logged failure from a normal result.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>
/// A formula can neither change what the formulas after it see nor hold the game: it fails, logged once, as any broken
/// formula does, and the next formula is evaluated as if it had never run.
/// </summary>
public sealed class HostileFormulaTests : TestStage
{
    /// <summary>
    /// level is the only register here and has index 0, which a later test uses to change it.
    /// </summary>
    private readonly NamedRegisters _bank = new(new Dictionary<string, double> { ["level"] = 3 });

    // A formula that writes where the formulas after it read, one of these, and what it gives then.
    public static TheoryData<string, string, double> Writers => new()
    {
        { "(function() level = 1000 return 1 end)()", "2 * level", 6 },
        { "(function() _G.level = 1000 return 1 end)()", "2 * level", 6 },
        { "rawset(_G, 'level', 1000) and 1", "2 * level", 6 },
        { "(load('level = 1000') or 1)() or 1", "2 * level", 6 },
        { "(function() math.floor = function() return 0 end return 1 end)()", "math.floor(2.5)", 2 },
        { "(function() local m = math m.huge = 1 return 1 end)()", "math.huge", double.PositiveInfinity },
        { "rawset(math, 'huge', 1) and 1", "math.huge", double.PositiveInfinity },
        { "(function() tonumber = function() return 7 end return 1 end)()", "tonumber('5')", 5 },
        { "(function() getmetatable('').__index.rep = nil return 1 end)()", "#('x'):rep(3)", 3 },
        { "(function() package.loaded.string.rep = nil return 1 end)()", "#string.rep('x', 3)", 3 },
        { "table.insert(string, 1) or 1", "string[1] == nil and 3", 3 },
        { "setmetatable(_G, {__index = function() return 1 end}) and 1", "rawequal(unknown, nil) and 4", 4 },
        { "setmetatable(math, {__index = function() return 1 end}) and 1", "math.unknown == nil and 4", 4 },
    };

    // Formulas that would run for good, or take all memory, or seconds.
    public static TheoryData<string> Runaways =>
    [
        "(function() while true do end end)()",
        "setmetatable({}, {__index = function(t, k) return t[k] end}).x",
        "#string.rep('x', 1e9)",
        "#string.rep('x', 1e5, 'y')",
        "(function() local s = 'x' for i = 1, 40 do s = s .. s end return #s end)()",
        "#table.concat({string.rep('x', 60000), string.rep('y', 60000)})",
        "#string.gsub(string.rep('x', 60000), '', string.rep('y', 60000))",
        "#string.gsub(string.rep('x', 60000), '', {x = string.rep('y', 60000)})",
        "#string.gsub(string.rep('x', 60000), '', function() return string.rep('y', 60000) end)",
        "(function() local t = {} for i = 1, 1e9 do t[i] = {} end return 1 end)()",
        "pcall(function() while true do end end) and 1",
        "string.gsub('a', 'a', function() while true do end end)",
        "(function() local t = {3, 2, 1} table.sort(t, function() while true do end end) return 1 end)()",
    ];

    // Endless recursion through the metamethods and pcall, which the interpreter runs in one loop.
    public static TheoryData<string> Recursions =>
    [
        "(function() local function f() local _, e = pcall(f) error(e, 0) end return f() end)()",
        "(function() local function f() local _, e = xpcall(f, tostring) error(e, 0) end return f() end)()",
        "(function() local function f() local _, e = xpcall(f, function(m) local n = 0 for i = 1, 9 do n = n + i end " +
            "return m end) error(e, 0) end return f() end)()",
        "(function() local t t = setmetatable({}, {__add = function() return t + 1 end}) return t + 1 end)()",
        "(function() local t t = setmetatable({}, {__concat = function() return t .. 1 end}) return t .. 1 end)()",
        "(function() local m = {} m.__eq = function(a, b) return a == b end " +
            "return setmetatable({}, m) == setmetatable({}, m) and 1 end)()",
        "(function() local t t = setmetatable({}, {__len = function(a) return #a end}) return #t end)()",
        "(function() local t t = setmetatable({}, {__unm = function(a) return -a end}) return -t end)()",
        "(function() local t = setmetatable({}, {__newindex = function(a, k, v) a[k] = v end}) t.x = 1 return 1 end)()",
    ];

    /// <summary>
    /// Whether the writer succeeds or fails is left open; only its effect on later formulas counts.
    /// For example, if level = 1000 leaked, 2 * level would give 2000 rather than 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(Writers))]
    public void What_a_formula_writes_reaches_neither_the_next_formula_nor_the_libraries(
        string writer, string reader, double expected)
    {
        Formula(writer).Eval(_bank);
        // Counted after the writer has run, since it may have logged a failure of its own. The
        // reader must add none.
        int problems = Problems.Count;

        Assert.Equal(expected, Formula(reader).Eval(_bank));
        Assert.Equal(problems, Problems.Count);
        // An unknown name must still be nil. If the __index set by a writer survived on _G,
        // unknown would read as 1 and this would give 2 without an error.
        Assert.Equal(0, Formula("2 * unknown").Eval(_bank));
        // Takes the last problem, because the writer's own may come before it.
        Assert.Contains("LUA_ERRRUN", Problems[^1].ToString());
    }

    /// <summary>
    /// Isolation must not forbid ordinary Lua. Two cases traced: the gsub doubles each of 1000
    /// letters a, giving 3000 characters, and the concat gives "x, 1, y" with 7, so 3007. error
    /// called directly by pcall adds no position to its message, so "boom" keeps its length of 4.
    /// </summary>
    [Theory]
    [InlineData("(function() x = level return x + x end)()", 6)]
    [InlineData("(function() _G.y = 2 return _G.y * level + #_G.string.rep('x', 2) end)()", 8)]
    [InlineData("load('z = level')() or z * 2", 6)]
    [InlineData("(function() local n = 0 for _ in pairs(math) do n = n + 1 end return n > 20 and 1 end)()", 1)]
    [InlineData("pcall(error, 'x') == false and select('#', pcall(math.max, 1, 2)) + 0", 2)]
    [InlineData("(function() local ok, e = pcall(error, 'boom') return not ok and #e end)()", 4)]
    [InlineData("#string.gsub(string.rep('ab', 1000), 'a', '%0%0') + #table.concat({'x', 1, 'y'}, ', ')", 3007)]
    public void A_formula_may_still_assign_its_own_globals_and_read_the_libraries(string text, double expected)
    {
        Assert.Equal(expected, Formula(text).Eval(_bank));
        Assert.Empty(Problems);
        // The globals x, y and z that a case assigned are gone for the next formula, which falls
        // through to 0.
        Assert.Equal(0, Formula("x or y or z or 0").Eval(_bank));
    }

    /// <summary>
    /// The file exists and would return 7, so a result of 0 with a runtime error shows that the
    /// call was refused rather than that nothing was found.
    /// </summary>
    [Theory]
    [InlineData("dofile('{0}')")]
    [InlineData("loadfile('{0}')()")]
    [InlineData("require('{1}')")]
    public void A_formula_reads_no_file(string call)
    {
        // The random part of the name keeps test runs at the same time from sharing a file.
        string file = Path.Combine(Path.GetTempPath(), $"formula-{Guid.NewGuid():N}.lua");
        File.WriteAllText(file, "return 7");
        try
        {
            // require takes a module name, so it gets the path without the .lua ending.
            string module = Path.ChangeExtension(file, null);
            Assert.Equal(0, Formula(string.Format(call, file, module)).Eval(_bank));
            Assert.Contains("LUA_ERRRUN", Assert.Single(Problems).ToString());
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Reaching the assertions at all shows that the formula was stopped. The sizes explain the
    /// cases: doubling a string 40 times would give 2^40 characters, and an empty pattern matches
    /// 60001 times in 60000 characters, each match adding 60000 more.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runaways))]
    [MemberData(nameof(Recursions))]
    public void A_formula_that_would_run_for_good_fails_as_a_Lua_error_logged_once(string text)
    {
        var number = Formula(text);

        Assert.Equal(0, number.Eval(_bank));
        // The error kind matters for the pcall case. If pcall could catch the stop, the formula
        // would go on to give false, which is logged as not being a number and not as LUA_ERRRUN.
        Assert.Contains("LUA_ERRRUN", Assert.Single(Problems).ToString());

        // A new level makes the bank differ, yet the failed formula must still give 0 and log
        // nothing more.
        _bank.Set(0, 4);
        Assert.Equal(0, number.Eval(_bank));
        Assert.True(number.HasFailed);
        Assert.Single(Problems);
        // A fresh formula sees the new level, 2 * 4, so the interpreter is usable after the stop.
        Assert.Equal(8, Formula("2 * level").Eval(_bank));
    }
}
