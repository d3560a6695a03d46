/*
 * Checks how numbers in the configuration are read and how changed files are taken up while the
 * game runs. FromDynamicNumber turns a node's text into either a constant or a formula kept as
 * text, which Eval later computes from a bank of named values. The reload test edits the content
 * of a running game and counts the messages that follow.
 */
namespace Wagonway.Game.Tests;

public sealed class ConfigurationTests
{
    /// <summary>
    /// A constant is rounded to single precision, hence the long digits for 1.1. Text that would
    /// overflow, or shrink to zero as 1e-50 does, is kept as a formula with value 0, whereas -0.0e5
    /// really is zero and stays a constant.
    /// </summary>
    [Theory]
    [InlineData(" -0.5 ", -0.5, null)]
    [InlineData("1e3", 1000, null)]
    [InlineData("1.1", 1.100000023841858, null)]
    [InlineData("1,5", 0, "1,5")]
    [InlineData("2 * level", 0, "2 * level")]
    [InlineData("1e39", 0, "1e39")]
    [InlineData("-1e39", 0, "-1e39")]
    [InlineData("1e-50", 0, "1e-50")]
    [InlineData("-0.0e5", 0, null)]
    [InlineData("NaN", 0, "NaN")]
    [InlineData("Infinity", 0, "Infinity")]
    public void A_scalar_is_a_single_precision_constant_or_a_formula(string text, double value, string? function)
    {
        // The earlier number is refilled in place, so holders of it see the new value. Its old
        // formula must go too, or a constant would still carry it.
        var earlier = new DynamicNumber("elsewhere", "old", 9);

        var number = Bootstrap.FromDynamicNumber(earlier, new ConfigNode("level0.yaml", 12) { Text = text });

        Assert.Same(earlier, number);
        Assert.Equal((value, function, "level0.yaml:12"), (number.value, number.function, number.context));
    }

    [Theory]
    [InlineData("1e39", 1e39, false)]
    [InlineData("NaN", 0, true)]
    [InlineData("Infinity", 0, true)]
    public void A_number_beyond_single_precision_is_computed_in_double_and_a_word_is_reported(
        string text, double value, bool isReported)
    {
        // The stage gathers the reported problems, so it has to exist before the number is
        // evaluated.
        using var stage = new TestStage();
        var number = Bootstrap.FromDynamicNumber(null, new ConfigNode("level0.yaml", 3) { Text = text });

        // The bank knows only level, so NaN and Infinity are unknown names that count as 0 and are
        // reported.
        var bank = new NamedRegisters(new Dictionary<string, double> { ["level"] = 1 });

        Assert.Equal((value, isReported), (number.Eval(bank), stage.Problems.Count > 0));
    }

    [Theory]
    [InlineData(true, 1, "stone")]
    [InlineData(false, 0, "cash")]
    public void A_burst_of_reloads_is_announced_once_and_only_in_debug_mode(bool isDebug, int messages, string premium)
    {
        using var game = new TestGame(configure: options => options with { IsDebug = isDebug });
        int heard = 0;
        HVMessenger.AddListener("config.hotload", game.App.Entity, () => heard++);

        game.Content.Replace("Configs/global.yaml", "premiumResource: cash", "premiumResource: logs");
        // The second edit follows 0.6 seconds after the first, and the two share one message.
        // Without debug mode neither edit is taken up and cash remains.
        game.Run(0.6);
        game.Content.Replace("Configs/global.yaml", "premiumResource: logs", "premiumResource: stone");
        game.Run(3);

        Assert.Equal((messages, premium), (heard, CMConfig.Instance.Global.premiumResource));
    }
}
