/*
 * Checks how HVUITable turns a list into rows, reuses them through the shared recycler and copes
 * with drawing that is slow or fails. Show sets a new list, which makes the table rebuild; the
 * nested Table writes each entry into its row's note. Shown reads the rows as they stand in the
 * content, while Drawn keeps every drawing so far, so repeated or skipped work can be told apart.
 */
namespace Wagonway.Core.Tests;

public sealed class HVUITableTests : TestStage
{
    private readonly Table _table;
    private readonly Entity _content;

    public HVUITableTests()
    {
        // This becomes HVObjectRecycler.Instance, so it has to exist before the table needs rows.
        new Entity("pool").Add<HVObjectRecycler>();
        _content = new Entity("content", new AnchoredRect());
        _table = new Entity("table").Add(new Table
        {
            ContentRect = _content.Require<AnchoredRect>(),
            ContentTemplate = new Template("row", () => new Entity("row", new HVNote())),
            ContentEmpty = new Entity("empty").Inactive(),
        });
    }

    private string Shown => string.Concat(_content.Children.Select(row => row.Require<HVNote>().Text));

    [Fact]
    public void Rows_follow_the_list_and_are_reused()
    {
        Show("abc");
        Entity[] rows = [.. _table.Rows];
        Assert.Equal(("abc", false), (Shown, _table.ContentEmpty!.IsActive));

        Show("d");
        // Surplus rows are deposited from the end, the third before the second. The pool gives
        // back the oldest first, so the next list gets the third row as its second.
        Assert.Equal([rows[2], rows[1]], HVObjectRecycler.Instance.EnumAllByGroup("row"));
        Show("ef");
        Assert.Equal([rows[0], rows[2]], _content.Children);

        _table.Clear();
        Assert.Equal(("", true), (Shown, _table.ContentEmpty.IsActive));
    }

    [Fact]
    public void Equal_content_draws_nothing_and_one_change_draws_every_row()
    {
        Show("ab");
        Show("ab");
        Show("ac");
        _table.Rebuild();
        // The repeated "ab" adds nothing, "ac" draws both rows although only one differs, and
        // Rebuild draws them even without a change.
        Assert.Equal("abacac", _table.Drawn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lists_that_arrive_during_a_rebuild_collapse_into_the_newest(bool isResolved)
    {
        var drawing = new Promise();
        _table.Drawing = entry => entry == 'a' ? drawing : null;
        Show("a");
        // The row for a is still pending, so these lists wait. When it settles, even by a
        // rejection, only c is drawn; b is dropped and the second c is equal to the first.
        Show("b");
        Show("c");
        Show("c");
        Assert.Equal("a", _table.Drawn);

        Action settle = isResolved ? drawing.Resolve : () => drawing.Reject(new IOException());
        settle();
        Assert.Equal("ac", _table.Drawn);
    }

    [Fact]
    public void A_removal_that_returns_a_promise_keeps_the_row_out_of_the_pool()
    {
        _table.Removal = Promise.Resolved();
        Show("ab");
        Show("c");
        Show("d");
        // With a promise returned, the table leaves the second row to the override. It is neither
        // moved nor deposited and still shows b beside the reused first row.
        Assert.Equal("db", Shown);
    }

    [Fact]
    public void A_failing_row_is_logged_and_the_others_are_drawn()
    {
        _table.Drawing = entry => entry == 'b' ? throw new IOException() : null;
        Show("abc");
        Assert.Equal("ac", Shown);
        Assert.IsType<IOException>(Assert.Single(Problems).Exception);
    }

    [Fact]
    public void A_failing_template_ends_the_rebuild_and_the_next_one_tries_again()
    {
        var sound = _table.ContentTemplate;
        _table.ContentTemplate = new Template("row", () => throw new IOException());
        Show("ab");
        _table.ContentTemplate = sound;
        // The entries equal those of the failed rebuild, yet they must not be skipped as
        // unchanged.
        Show("ab");
        Assert.Equal(("ab", 2), (Shown, Problems.Count));
    }

    /// <summary>
    /// Builds a new list on each call, so that lists can be equal by content without being the same
    /// object.
    /// </summary>
    private void Show(string entries) => _table.List.set = [.. entries];

    private sealed class Table : HVUITable<char>
    {
        public string Drawn { get; private set; } = "";

        public Func<char, Promise?> Drawing { get; set; } = _ => null;

        public Promise? Removal { get; set; }

        protected override Promise? SetContent(int idx, char entry, Entity contentEntry)
        {
            // This runs before the entry is written, so a Drawing that throws leaves neither text
            // nor a mark in Drawn.
            var promise = Drawing(entry);
            Drawn += contentEntry.Require<HVNote>().Text = $"{entry}";
            return promise;
        }

        protected override Promise? RemoveContent(
            Entity contentEntry, HVObjectRecycler recycler, string recyclerGroup, bool rootRecycler) => Removal;

        protected override bool IsContentEntryEqual(char a, char b) => a == b;
    }
}
