/*
 * Checks the notice that appears when no program opens a page or an address: it names what the
 * player can open by hand, fits the window and can be closed. One test reaches it from the terms
 * with the opener switched off, the other opens it directly with a given address.
 */
namespace Wagonway.Game.Tests;

public sealed class LinkNotOpenedTests
{
    /// <summary>
    /// Long enough to show whether the notice has room for a full installation path.
    /// </summary>
    private const string LongPage =
        "/home/someone/.local/share/applications/games/wagonway-1.0.0-linux-x64/content/Pages/terms-of-use.html";

    [Fact]
    public void A_page_that_nothing_opens_is_named_by_its_file_so_the_terms_can_be_read_before_they_are_accepted()
    {
        using var game = new TestGame(TestContent.Shipped());
        game.Outside.HasNoOpener = true;
        game.Run(0.4);

        game.Ui.Click("button_terms");

        Assert.Equal("Pages/en/terms.html", game.Ui.TextOf("link_address"));
        Assert.Contains("open this file", game.Ui.TextOf("link_failed_text"));
        // The notice must give the terms dialog back, so that the player can still accept.
        game.Ui.Click("button_ok");
        game.Ui.Click("toggle_accept");
        game.Ui.Click("button_accept");
        Assert.True(game.App.AgbAccepted);
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData("mailto:support@example.org", false, "this address")]
    [InlineData(LongPage, true, "this file")]
    public void The_notice_fits_its_address_whole_in_either_language(string address, bool isPage, string told)
    {
        using var game = new TestGame(TestContent.Shipped());
        game.Run(0.4);

        // The notice is inactive until it is opened, so the search has to include inactive
        // elements.
        game.Stage.Find<UILinkNotOpened>(includeInactive: true)!.Open(new LinkNotOpenedException(address, isPage));

        game.AssertEverythingFits();
        Assert.Equal(address, game.Ui.TextOf("link_address"));
        Assert.Contains(told, game.Ui.TextOf("link_failed_text"));
        game.Pointer.Type(KeyCode.Escape);
        Assert.False(game.Ui.IsVisible("link_not_opened"));
    }
}
