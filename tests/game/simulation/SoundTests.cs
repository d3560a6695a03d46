/*
 * Records the audio output of a fixture whose penny has a sale sound, and checks that skipped time
 * is silent and played time is not.
 */
namespace Wagonway.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Departures_and_sales_are_heard_while_playing_and_not_while_time_is_skipped()
    {
        var output = new RecordingAudioOutput();
        var content = TestContent.Fixture().Replace("Configs/global.yaml", "penny: {", "penny: {sfxSell: sfx_sale, ");
        using var game = new TestGame(
            content, TestGame.ReturningPlayer(), options => options with { AudioOutput = output });
        // Drops what sounded during start-up, so the next check covers only the skipped time.
        output.Voices.Clear();

        game.Global.GameTime.DoFastForwardFor(120, finish: null);
        Assert.Empty(output.Voices);

        game.Run(30, frameTime: 0.1f);
        Assert.Superset(new HashSet<string> { "sfx_train_start", "sfx_sale" }, output.PlayedNames.ToHashSet());
    }
}
