/*
 * Checks that a UIVersion with nothing to report puts ??? into its Format, and that a second one,
 * given no label, logs no problem.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game.Tests;

public sealed class UIVersionTests : TestStage
{
    [Fact]
    public void The_version_label_shows_question_marks_where_it_cannot_tell_and_never_fails()
    {
        var canvas = Entity.Build(() => new Entity(
            "canvas",
            new Canvas(),
            Literal("").With(new UIVersion { Format = "state {0}" }),
            Element(new UIVersion())));

        Step();

        Assert.Equal("state ???", canvas.Children[0].Require<Label>().Text);
        Assert.Empty(Problems);
    }
}
