/*
 * Feeds Lua formulas of extreme length, nesting or recursion to the evaluator on threads with
 * small, fixed stacks. A refused formula must give 0 and leave one entry in the Problems of the
 * base class. An overflow of the real stack would end the whole test process, so the evaluator's
 * own limits have to act first. OnStack supplies the thread, and Nested builds formulas of a
 * chosen depth.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

/// <summary>However long or deeply nested a formula is, it is evaluated or refused, and the game goes on.</summary>
public sealed class DeepFormulaTests : TestStage
{
    // The smallest stack that a main thread is given (Windows reserves 1 MiB), and a quarter of it.
    private const int MainThreadStack = 1 << 20;
    private const int QuarterStack = MainThreadStack / 4;

    /// <summary>
    /// With level at 1, each nesting below evaluates to 1 however deep it is.
    /// </summary>
    private readonly NamedRegisters _bank = new(new Dictionary<string, double> { ["level"] = 1 });

    /// <summary>
    /// These names select the arms of Nested, where concat is taken by the default arm.
    /// </summary>
    public static TheoryData<string> Nestings => ["paren", "minus", "call", "table", "function", "power", "concat"];

    [Theory]
    [InlineData("1" + "+1")]
    [InlineData("(" + ")")]
    [InlineData("- ")]
    [InlineData("math.abs(" + ")")]
    [InlineData("{" + "}")]
    [InlineData("2 ^ ")]
    [InlineData("'x' .. ")]
    [InlineData("level.x")]
    [InlineData("load('return 1' .. string.rep('+1', 20000))()")]
    public void A_formula_of_tens_of_thousands_of_terms_or_brackets_is_refused_on_the_main_thread(string pattern)
    {
        // The pattern is a short key for the long text built here. Prefixes such as the minus are
        // repeated and closed with a 1. The load pattern stays short because Lua builds its long
        // text itself while running, which is why it is expected to fail with a run error, not a
        // syntax error.
        string text = pattern switch
        {
            "1+1" => "1" + string.Concat(Enumerable.Repeat("+1", 20_000)),
            "()" => new string('(', 100_000) + "1" + new string(')', 100_000),
            "math.abs()" => string.Concat(Enumerable.Repeat("math.abs(", 100_000)) + "1" + new string(')', 100_000),
            "{}" => "#" + new string('{', 100_000) + new string('}', 100_000),
            "level.x" => "level" + string.Concat(Enumerable.Repeat(".x", 100_000)),
            _ when pattern.StartsWith("load", StringComparison.Ordinal) => pattern,
            _ => string.Concat(Enumerable.Repeat(pattern, 100_000)) + "1",
        };

        double result = OnStack(MainThreadStack, () => Formula(text).Eval(_bank));

        Assert.Equal(0, result);
        Assert.Contains(pattern.StartsWith("load", StringComparison.Ordinal) ? "LUA_ERRRUN" : "LUA_ERRSYNTAX",
            Assert.Single(Problems).ToString());
    }

    /// <summary>
    /// Each body calls itself by way of a library function or a metamethod, not directly. The pcall
    /// case could even catch the error on its way out, yet it too must end in 0 and one problem.
    /// </summary>
    [Theory]
    [InlineData("local function f(s) return (string.gsub(s, 'a', f)) end return f('a')")]
    [InlineData("local function f(a, b) table.sort({3, 2, 1}, f) return a < b end table.sort({3, 2, 1}, f) return 1")]
    [InlineData("local t = setmetatable({}, {__lt = function(a, b) return a < b end}) return t < t")]
    [InlineData("local t = setmetatable({}, {__mod = function(a, b) return a % b end}) return t % 1")]
    [InlineData("local function f() return tostring(setmetatable({}, {__tostring = f})) end return f()")]
    [InlineData("local function f() return select(2, pcall(f)) end return f()")]
    public void Endless_recursion_through_the_libraries_fails_on_the_main_thread(string body)
    {
        // The bodies are statements, while a formula is an expression, so each is wrapped in a
        // function that is called at once.
        double result = OnStack(MainThreadStack, () => Formula($"(function() {body} end)()").Eval(_bank));

        Assert.Equal(0, result);
        Assert.Single(Problems);
    }

    [Fact]
    public void The_libraries_may_call_back_into_a_formula_a_few_levels_deep()
    {
        // Each level has gsub replace the single a with the result of the level below, then adds
        // 1: f(0) is 0, f(1) is "0" + 1 = 1, and so on to f(5) = 5. The addition uses only the
        // first result of gsub and turns its text into a number.
        const string Body = """
            local function f(n)
                if n == 0 then return 0 end
                return string.gsub('a', 'a', function() return f(n - 1) end) + 1
            end
            return f(5)
            """;

        Assert.Equal(5, OnStack(QuarterStack, () => Formula($"(function() {Body} end)()").Eval(_bank)));
        Assert.Empty(Problems);
    }

    [Theory]
    [MemberData(nameof(Nestings))]
    public void Every_formula_that_is_accepted_runs_on_a_quarter_of_the_main_thread_stack(string nesting)
    {
        int deepest = OnStack(QuarterStack, () =>
        {
            int depth = 1;
            // The depth grows until a formula no longer gives 1, so the last accepted depth is one
            // less. That final attempt also accounts for the single problem expected below.
            while (Formula(Nested(nesting, depth)).Eval(_bank) == 1)
            {
                depth++;
            }

            return depth - 1;
        });

        // The lower bound keeps reasonable nesting usable, and the upper one makes sure that a
        // limit acts early.
        Assert.InRange(deepest, 60, 200);
        Assert.Contains("LUA_ERRSYNTAX", Assert.Single(Problems).ToString());
    }

    // A formula that gives 1 at any depth.
    private static string Nested(string nesting, int depth)
    {
        string Repeat(string text) => string.Concat(Enumerable.Repeat(text, depth));
        // The minus arm adds two signs per level, so the value keeps its sign, and brackets them
        // because two adjacent minuses would start a Lua comment. The table arm nests lengths:
        // #{#{1}} is #{1}, which is 1.
        return nesting switch
        {
            "paren" => Repeat("(") + "level" + Repeat(")"),
            "minus" => Repeat("-(- ") + "level" + Repeat(")"),
            "call" => Repeat("math.abs(") + "level" + Repeat(")"),
            "table" => Repeat("#{") + "1" + Repeat("}"),
            "function" => Repeat("(function() return ") + "level" + Repeat(" end)()"),
            "power" => Repeat("level ^ ") + "1",
            _ => "#(" + Repeat("'' .. ") + "'x')",
        };
    }

    /// <summary>
    /// Runs the function on a new thread, since the stack size can be chosen only when a thread is
    /// created, and blocks until it ends. An exception is carried back and thrown as the inner one
    /// of a new exception, because left unhandled on that thread it would end the process.
    /// </summary>
    private static T OnStack<T>(int stackSize, Func<T> evaluate)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(
            () =>
            {
                try
                {
                    result = evaluate();
                }
                catch (Exception exception)
                {
                    failure = exception;
                }
            },
            stackSize);
        thread.Start();
        // The result and the failure are written by the other thread, so they may be read only
        // after it has ended.
        thread.Join();
        return failure is null ? result : throw new InvalidOperationException("The evaluation failed.", failure);
    }
}
