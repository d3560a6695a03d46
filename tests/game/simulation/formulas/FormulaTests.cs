/*
 * Checks what a Lua formula gives over a bank of named registers, and when its earlier result may
 * be reused. The tests share _bank, which xUnit builds afresh for each case. They change it by
 * name through Set, or by index, and then evaluate a DynamicNumber against it. Failures gather in
 * Problems, so an empty list means that the formula ran cleanly. The last two tests leave formulas
 * aside and cover how banks are copied and compared.
 */
using static Wagonway.Testing.LevelBuilder;

namespace Wagonway.Game.Tests;

public sealed class FormulaTests : TestStage
{
    private readonly NamedRegisters _bank = new(new Dictionary<string, double> { ["level"] = 3, ["other"] = 0 });

    /// <summary>
    /// Worked cases: ^ binds tighter than *, so 2 * 3 ^ 2 is 18. '1' .. level is the string "13",
    /// which is accepted as the number 13. math.fmod keeps the sign of the dividend, so 2 + (-2) *
    /// 10 is -18. io and os are both nil to a formula, hence the 0.
    /// </summary>
    [Theory]
    [InlineData("2 * level ^ 2", 18)]
    [InlineData("7 / 2 + 7 % 4", 6.5)]
    [InlineData("math.floor(1e15) * math.floor(1e15)", 1e30)]
    [InlineData("level > 2 and math.max(level, 5) or 0", 5)]
    [InlineData("'1' .. level", 13)]
    [InlineData("bit32.band(level, 6) + #string.rep('x', level)", 5)]
    [InlineData("math.fmod(8, 3) + math.fmod(-8, 3) * 10", -18)]
    [InlineData("math.huge", double.PositiveInfinity)]
    [InlineData("1 / other", double.PositiveInfinity)]
    [InlineData("(io or os) and 1 or 0", 0)]
    public void Formulas_are_Lua_expressions_over_the_registers(string text, double expected)
    {
        Assert.Equal(expected, Formula(text).Eval(_bank));
        Assert.Empty(Problems);
    }

    /// <summary>
    /// The name level is reached directly, through a computed key of _G and inside a closure, so a
    /// reused result cannot depend on spotting the name in one plain form.
    /// </summary>
    [Theory]
    [InlineData("2 * level")]
    [InlineData("math.max(other,2*level)")]
    [InlineData("('' ..level) * 2")]
    [InlineData("2 * _G['le' .. 'vel']")]
    [InlineData("(function() return 2 * level end)()")]
    public void A_result_follows_the_registers_however_the_formula_reads_them(string text)
    {
        var number = Formula(text);
        foreach (double level in new[] { 3, 4, 4, 3 })
        {
            Set("level", level);
            // Another formula runs on another bank in between. Were its level of 100 still visible
            // afterwards, the next line would see 200.
            Formula("level + 1").Eval(new NamedRegisters(new Dictionary<string, double> { ["level"] = 100 }));
            Assert.Equal(2 * level, number.Eval(_bank));
        }
    }

    [Fact]
    public void The_interpreter_runs_only_when_a_register_that_the_formula_reads_has_changed()
    {
        // This formula reads level alone, while the loop changes only other, so its result stays
        // valid throughout.
        var number = Formula("math.floor(2 * level)");
        SetOtherRegister(number, from: 1);
        long before = GC.GetAllocatedBytesForCurrentThread();

        // Measured after a first round, so that what the runtime sets up once on the way is not counted.
        SetOtherRegister(number, from: 101);

        // Each run of the interpreter allocates hundreds of bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    /// <summary>
    /// Gives other 100 successive values, so the bank differs at each evaluation. The second round
    /// starts at 101 to go on with values not yet seen.
    /// </summary>
    private void SetOtherRegister(DynamicNumber number, int from)
    {
        for (int i = from; i < from + 100; i++)
        {
            _bank.Set(1, i);
            number.Eval(_bank);
        }
    }

    /// <summary>
    /// Unlike a formula over registers, a random one is run again even when the changed register is
    /// one it does not read.
    /// </summary>
    [Fact]
    public void A_random_formula_is_drawn_again_for_each_new_bank_but_not_for_the_same()
    {
        var number = Formula("math.random()");
        double first = number.Eval(_bank);
        Assert.Equal(first, number.Eval(_bank));

        Set("other", 1);

        Assert.NotEqual(first, number.Eval(_bank));
    }

    [Theory]
    [InlineData("2 * unknown", "lua error LUA_ERRRUN (level0.yaml:7) running '2 * unknown': level=3 other=0 ")]
    [InlineData("2 *", "lua error LUA_ERRSYNTAX (level0.yaml:7) running '2 *': level=3 other=0 ")]
    [InlineData("level > 2", "does not give a number")]
    public void A_bad_formula_gives_0_for_every_bank_and_is_logged_once(string text, string message)
    {
        // The 5 is the value for a missing formula. A broken one gives 0 instead, so the two cases
        // stay distinct.
        var number = new DynamicNumber("level0.yaml:7", text, 5);

        Assert.Equal([0, 0], [number.Eval(_bank), number.Eval(_bank)]);
        Assert.Contains(message, Assert.Single(Problems).ToString());

        // Income and sales are evaluated for new boosters' variables many times a second.
        for (int i = 1; i <= 3; i++)
        {
            // A changed bank rules out a reused result: the failure itself must be remembered, or
            // each round would log again.
            Set("other", i);
            Assert.Equal(0, number.Eval(_bank));
            Assert.True(number.HasFailed);
        }

        Assert.Single(Problems);
    }

    [Fact]
    public void A_number_that_is_given_a_new_formula_uses_it()
    {
        var number = Formula("level");
        number.Eval(_bank);

        // The old result was 3 and level is unchanged, so -3 can come only from the new text.
        number.Init("test", "-level", 0);
        Set("other", 1);

        Assert.Equal(-3, number.Eval(_bank));
    }

    [Fact]
    public void A_map_of_formulas_is_evaluated_in_its_order()
    {
        Dictionary<string, DynamicNumber> costs = new()
        {
            ["a"] = Formula("other"),
            ["b"] = Formula("-level"),
            ["c"] = new("test", null, 5),
        };

        // The null formula yields its default of 5, and the stale entry of the dictionary passed
        // in is gone. The first non-zero search then skips a, which is 0, and stops at b.
        Assert.Equal([0, -3, 5], costs.Eval(_bank, new() { ["stale"] = 1 }).Values);
        Assert.Equal(-3, DynamicNumber.EvalDictToFirstNonZero(costs, _bank));
    }

    /// <summary>
    /// The record does not name level. Variables therefore keeps its 3, whereas the bank, which
    /// takes over the record whole, reads 0 there. The explicit 0 for other replaces the 9 in both.
    /// </summary>
    [Fact]
    public void A_record_overwrites_only_the_registers_that_it_names_while_a_copy_is_dense()
    {
        var record = new NamedRegisters(new Dictionary<string, double> { ["other"] = 0, ["own"] = 7 });
        var shared = new Variables();
        Set("other", 9);
        shared.Set(_bank);

        shared.Set(record);
        _bank.Set(record);

        Assert.Equal([3, 0, 7], shared.Vars.EnumNameValue().Select(register => register.b));
        Assert.Equal([0, 0, 7], _bank.EnumNameValue().Select(register => register.b));
    }

    [Fact]
    public void Banks_are_unequal_when_their_lengths_differ_or_they_hold_NaN()
    {
        var copy = new NamedRegisters();
        copy.Set(_bank);
        Assert.True(copy.IsEqual(_bank));

        // The value written is 0, so only the greater length tells the two banks apart.
        copy.Set(5, 0);
        Assert.False(copy.IsEqual(_bank));

        // NaN differs from itself, so a bank that holds it is unequal even to itself.
        Set("other", double.NaN);
        Assert.False(_bank.IsEqual(_bank));
    }

    private void Set(string name, double value) => _bank.Set(NamedRegisters.RegisterName(name), value);
}
