/*
 * Tests ContentCheck from both sides: the shipped content must give no fault, and content spoiled
 * on purpose must give the fault expected. The tests change files in memory with Replace, hand the
 * source to FaultsOf and read the texts that come back. Nearly all faults are planted together and
 * found in one run, while formulas that misbehave are tried one at a time, because there the
 * absence of other faults matters too.
 */
namespace Wagonway.Game.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Each row replaces Sound with Broken in File, and Fault is a part of the text that must come
    /// back. All rows are applied in order to the same content, so no row may hide or undo another.
    /// The last two depend on their order: "line_cannery" first becomes "line_swapped", which
    /// leaves the cannery without its line, and only then does "line_salt_pans" take the free name.
    /// The other way round, the name would stand in the map twice when the cannery's row came to
    /// replace it.
    /// </summary>
    private static readonly (string File, string Sound, string Broken, string Fault)[] PlantedFaults =
    [
        ("Configs/global.yaml", "assetIconXL: flour", "assetIconXL: flower", "flour: no sprite 'flower'"),
        ("Configs/global.yaml", "sfxSell: sfx_sale", "sfxSell: sfx_sail", "no sound 'sfx_sail'"),
        ("Configs/global.yaml", "pfxSell: PFX_Sale", "pfxSell: PFX_Sail", "no effect 'PFX_Sail'"),
        ("Configs/global.yaml", "Pages/{language}/terms.html", "Pages/{language}/germs.html", "no page 'Pages/de/germs.html'"),
        ("Configs/global.yaml", "gems_pouch: {", "gems_pouch: {visibleInShop: true, ", "gems_pouch: the shop shows it"),
        ("Configs/level0.yaml", "[sheep_farm_picture, windmill_picture]",
            "[sheep_farm_picture, windmill_picture]\n    shop_offer_resources: {level0.area1: offer_1}",
            "level0 era2: no product of the shop in 'level0.area1'"),
        ("Configs/level0.yaml", "{asset: cart_wool_era3}", "{asset: cart_silk}", "no template 'cart_silk'"),
        ("Configs/level0.yaml", "resources: [wool,", "resources: [silk,", "level0 era2: no resource 'silk'"),
        ("Configs/level0.yaml", "era3: [cart_clay_era3", "era5: [cart_clay_era3", "no carts for 'era3'"),
        ("Configs/level0.yaml", "description: quest_open_quarry", "description: quest_x", "no text 'quest_x'"),
        ("Configs/level0.yaml", "rewardCurrency: {penny: 150}", "rewardCurrency: {penny: -150}", "penny is -150"),
        ("Configs/global.yaml", "timewarpPremiumCost: 30", "timewarpPremiumCost: -30", "timewarpPremiumCost is -30"),
        ("Configs/level1.yaml", "&distillery {flow:", "&distillery {flaw:", "gives NaN at level 1"),
        ("Configs/level1.yaml", "1 + 0.2 * level", "1 + 0.2 * * level", "fails at level 1"),
        ("Configs/level1.yaml", "whisky\n    initialEraLevel: 4", "whisky\n    initialEraLevel: 3", "distillery_era4"),
        ("Configs/level2.yaml", "1 + 0.2 * level", "40 - level", "gives -1 at level 41"),
        ("Configs/level2.yaml", "\"waggon_salt_{0}\"", "\"waggon_pepper_{0}\"", "no sprite 'waggon_pepper_31'"),
        ("Configs/loca_de.yaml", "\nnext_land:", "\nnext_sand:", "loca_de: no text 'next_land'"),
        ("Configs/loca_de.yaml", "\"Ab {0}\"", "\"Ab {1}\"", "requirement_year_text: the languages' placeholders"),
        ("Maps/level2.json", "\"line_cannery\"", "\"line_swapped\"", "level2 cannery_001: it has 0 lines"),
        ("Maps/level2.json", "\"line_salt_pans\"", "\"line_cannery\"", "line_cannery: it joins salt_pans_001"),
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one asks for the
    /// shipped content anew.
    /// </summary>
    private readonly MemoryContentSource _content = TestContent.Shipped();

    [Fact]
    public void The_packaged_content_has_no_faults()
    {
        var faults = ContentCheck.FaultsOf(_content);

        // The message lists all faults, so one failed run shows everything there is to mend.
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void One_run_of_the_check_finds_every_planted_fault()
    {
        // Everything is broken before the single run, so the test also shows that the check goes
        // on after a fault.
        foreach (var (file, sound, broken, _) in PlantedFaults)
        {
            _content.Replace(file, sound, broken);
        }

        var faults = ContentCheck.FaultsOf(_content);

        // Collects the expected texts that no fault contains, so a failure names just the missed
        // ones. Further faults, such as those that follow from a planted one, do not matter.
        Assert.Empty(PlantedFaults.Select(planted => planted.Fault)
            .Where(expected => !faults.Exists(fault => fault.Contains(expected, StringComparison.Ordinal))).ToList());
    }

    // What a formula assigns is dropped after it, and one that changes the libraries, runs away or recurses for good
    // fails; either way the formulas after it are checked as if it had never run.
    [Theory]
    [InlineData("(function() nodeProductionSpeedBonusRel = 0 return 1 end)()", null)]
    [InlineData("(function() math.floor = nil return 1 end)()", "fails at level 1")]
    [InlineData("setmetatable(_G, {__index = function() return 1 end}) and 1", "fails at level 1")]
    [InlineData("(function() while true do end end)()", "fails at level 1")]
    [InlineData("#string.rep('x', 1e9)", "fails at level 1")]
    [InlineData("-setmetatable({}, {__unm = function(a) return -a end})", "fails at level 1")]
    public void A_formula_that_reaches_beyond_its_evaluation_or_runs_away_is_named_alone(string formula, string? fault)
    {
        const string Shipped = "upgradeAndLockablePremiumUpgradeCost: 1 + math.floor(level / 10)";
        // The formula is set between double quotes in the YAML, so the test data may use single
        // quotes only.
        _content.Replace("Configs/level0.yaml", Shipped, $"upgradeAndLockablePremiumUpgradeCost: \"{formula}\"");

        var faults = ContentCheck.FaultsOf(_content);

        // A null fault means that the formula is harmless and the list must be empty.
        Assert.Equal(fault is not null, faults.Count > 0);
        // Each fault must quote the planted formula. If the loss of math.floor outlived its
        // formula, later ones that call it would be listed under their own text and fail the test.
        Assert.All(faults, named => Assert.Contains($"'{formula}' {fault}", named, StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_a_fault()
    {
        // The two keys differ only in the case of one letter, and the fault must quote the wrong
        // one.
        _content.Replace("Configs/level1.yaml", "mapFilename:", "mapFileName:");

        var faults = ContentCheck.FaultsOf(_content);

        Assert.Contains(faults, fault => fault.Contains("mapFileName", StringComparison.Ordinal));
    }
}
