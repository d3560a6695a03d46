namespace Wagonway.Game;

/// <summary>
/// Tells the player that nothing on the machine could open a link, and where it leads, so that they can go there by
/// themselves. A page that came with the game is given as its file, so that the terms can be read before they are
/// accepted.
/// </summary>
public sealed class UILinkNotOpened : TranslatedView
{
    private LinkNotOpenedException? _link;

    public void Open(LinkNotOpenedException link)
    {
        _link = link;
        Entity.SetActive(true);
        Fill();
    }

    protected override void Fill()
    {
        if (_link is not null)
        {
            var root = Entity.Require<UIRoot>();
            root.UISetText("link_failed_text", TR._(_link.IsPage ? "link_failed_page" : "link_failed_address"));
            root.UISetText("link_address", _link.Address);
        }
    }
}
