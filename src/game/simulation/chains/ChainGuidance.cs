namespace Wagonway.Game;

/// <summary>
/// What the map and the cards say about one building or line as a part of its chain. The chain model makes it, and
/// the sign, the card, its held button and the "New era" button only draw it, so that they never disagree.
/// </summary>
/// <param name="ShowsArrow">The sign's upgrade arrow: the part holds its chain back, its next level pays, and the
/// wallet covers it.</param>
/// <param name="Shines">The card's upgrade button shines: where the sign shows the arrow, or where a locked part can
/// be unlocked now.</param>
/// <param name="StopsHold">A held upgrade button goes no further, because something other than the part holds its
/// chain back; a new press still buys.</param>
/// <param name="Advises">The card gives a note at all: the part is in service, and the mentor is not on show to say
/// what to do.</param>
/// <param name="Warning">What holds the part back, which the card warns of; null where it is the part itself.</param>
/// <param name="PartnerRate">Goods a second of the part's goods that its partner could pass on, which the card shows
/// where the part itself is the limit; null beside a warning, or where the part has no partner.</param>
/// <param name="CountsForEra">The "New era" button leads to the part: its next era can be had, and it holds its chain
/// back, so that the era adds to what the chain delivers.</param>
/// <param name="CanStore">Storing the line's goods makes sense, as a refinery that takes them is open.</param>
public readonly record struct ChainGuidance(
    bool ShowsArrow,
    bool Shines,
    bool StopsHold,
    bool Advises,
    ChainLimit? Warning,
    double? PartnerRate,
    bool CountsForEra,
    bool CanStore);
