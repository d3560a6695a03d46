/*
 * Fills and pages through the introduction of an era. Open releases the previous offer, loads the
 * new one, fills all pages and then shows the first; LoadOffer must precede the rest because it
 * sets lastPage, which the button text, the dots and the paging depend on. The component owns the
 * loaded offer sprite until Close unloads it.
 */
namespace Wagonway.Game;

/// <summary>Introduces a new era page by page: its goods, its train, what to upgrade and perhaps an offer.</summary>
public sealed class UINewEraIntro : TranslatedView
{
    /// <summary>The most goods, and the most buildings, that a page shows.</summary>
    public const int Slots = 4;

    /// <summary>
    /// The offer is the optional last page, so lastPage is either 4 or 3.
    /// </summary>
    private const int OfferPage = 4;

    private int _currentEraLevel = 1;
    private int _currentPage;
    private int lastPage;
    private Sprite? offerSprite;

    private string CurrentEra => $"era{_currentEraLevel}";

    /// <summary>
    /// Fill looks up this era as well as the current one, so Open needs a level whose predecessor
    /// is configured: level 2 needs both era2 and era1.
    /// </summary>
    private string LastEra => $"era{_currentEraLevel - 1}";

    private UIRoot Root => Entity.Require<UIRoot>();

    public void Open(int currentEraLevel)
    {
        // Releases an offer sprite still held from an earlier opening before LoadOffer overwrites
        // the field.
        Close();
        // The entity is inactive here, yet the following steps already address its children by
        // name.
        Root.RegisterAllChildrenManually();
        _currentEraLevel = currentEraLevel;
        _currentPage = 1;
        LoadOffer();
        Fill();
        ShowCurrentPage();
        Entity.SetActive(true);
        Root.SpinRays();
    }

    public void OnClickNextPage()
    {
        // Counts up before comparing: without an offer, the click on page 3 gives 4 > 3 and
        // closes; with one, it shows page 4.
        if (++_currentPage > lastPage)
        {
            Close();
        }
        else
        {
            ShowCurrentPage();
        }
    }

    public void Close()
    {
        Entity.SetActive(false);
        if (offerSprite is not null)
        {
            // The image lets go of the sprite before it is unloaded, so it is not left pointing at
            // released content.
            Root.UISetSprite("shop_offer", sprite: null);
            Stage.Content.Unload(offerSprite);
            offerSprite = null;
        }
    }

    protected override void Fill()
    {
        var (current, last) = (RunningLevel.Config.eras[CurrentEra], RunningLevel.Config.eras[LastEra]);
        Root.UISetText("top_text_congrats", AboutThisEra("new_era_intro_congrats"));
        FillSlots("new_res_slot", current.resources, ShowResource);

        Root.UISetText("top_text_train", TR._("unlocked_train_text", TR._(current.train)));
        Root.UISetSprite("train_image", current.train);

        Root.UISetText("top_text_new_buildings", AboutThisEra("era_intro_trains_and_buildings_upgrade"));
        FillSlots(
            "building_image", last.buildingSprites, (slot, name) => Root.UISetSprite($"building_image{slot}", name));
        Root.UISetSprite("train_image_old", last.train);
        Root.UISetSprite("train_image_new", current.train);
        Root.UISetText("final_next_button", TR._(lastPage == OfferPage ? "tutorial_next" : "tutorial_start"));
    }

    /// <summary>
    /// Translations may hold a backslash followed by an n as two characters, which become a real
    /// line break here.
    /// </summary>
    private string AboutThisEra(string key) => TR._(key, TR._(CurrentEra)).Replace(@"\n", "\n");

    /// <summary>
    /// Slots count from 1 and entries from 0. Two entries fill slots 1 and 2 and hide 3 and 4; a
    /// null list hides all four, and entries past the fourth are not shown.
    /// </summary>
    private void FillSlots(string prefix, List<string>? entries, Action<int, string> fill)
    {
        for (int slot = 1; slot <= Slots; slot++)
        {
            string? entry = entries?.ElementAtOrDefault(slot - 1);
            Root.UIShow($"{prefix}{slot}", entry is not null);
            if (entry is not null)
            {
                fill(slot, entry);
            }
        }
    }

    private void ShowResource(int slot, string id)
    {
        var resource = CMConfig.Instance.Global.resources[id];
        double price = Global.Instance.Resources.GetAutoConvertFactor(id);
        Root.UISetSprite($"new_res_image{slot}", resource.assetIconXL);
        Root.UISetText($"new_res_name{slot}", TR._(resource.text));
        // G7 keeps up to seven significant digits, so 1234.5678 appears as 1234.568 where the
        // culture uses a decimal point.
        Root.UISetText(
            $"new_res_value{slot}",
            string.Create(TR.Culture, $"{price:G7} <sprite name={resource.autoConvertInto}>"));
    }

    private void LoadOffer()
    {
        // An era without offers, or without one for the latest unlocked area, gives null, and the
        // introduction ends at page 3.
        string? picture = RunningLevel.Config.eras[CurrentEra].shop_offer_resources
            ?.GetValueOrDefault(Global.Instance.PremiumShop.LatestUnlockedArea ?? "");
        lastPage = picture is null ? OfferPage - 1 : OfferPage;
        offerSprite = picture is null ? null : Stage.Content.Load<Sprite>($"Sprites/Offers/{picture}");
        Root.UISetSprite("shop_offer", offerSprite);
    }

    private void ShowCurrentPage()
    {
        // Runs to OfferPage rather than lastPage, so that the fourth page and its dot are also
        // hidden when there is no offer.
        for (int page = 1; page <= OfferPage; page++)
        {
            Root.UIShow($"era_intro_step{page}", page == _currentPage);
            Root.UIShow($"page_dot{page}", page <= lastPage);
            Root.UISetColor($"page_dot{page}", page == _currentPage ? Palette.Orange : Theme.DarkSand);
        }
    }
}
