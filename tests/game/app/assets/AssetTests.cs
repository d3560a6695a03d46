/*
 * Checks how sprites, templates and library assets are looked up by name and what is reported when
 * a lookup finds nothing. The stage is built over the three in-memory packs of Packs, and
 * CreateManager registers one sprite per pack and hands the packs to a manager that has loaded
 * nothing yet. A test then loads packs by name, asks for sprites and compares the outcome with
 * Problems, the stage's list of reports.
 */
namespace Wagonway.Game.Tests;

public sealed class AssetTests() : TestStage(options => options with { ContentSource = Packs() })
{
    [Fact]
    public void A_level_keeps_the_packs_it_shares_with_the_last_and_drops_the_others()
    {
        var assets = CreateManager();
        assets.LoadSpriteResourcesOnly(["b", "c"]);
        var shared = assets.GetSprite("in_b");
        // Another sprite of the same name now stands under pack b's path. Loading b again would
        // bring this one in, so getting the earlier object back proves that the pack was kept.
        Stage.Content.Register("Art/b", SpriteNamed("in_b"));

        // A name without a pack is passed over silently: the only problem reported below is the
        // lookup of in_c, whose pack was dropped.
        assets.LoadSpriteResourcesOnly(["a", "b", "unknown"]);

        Assert.NotNull(assets.GetSprite("in_a"));
        Assert.Same(shared, assets.GetSprite("in_b"));
        Assert.Null(assets.GetSprite("in_c"));
        Assert.Equal("No sprite with name in_c", Assert.Single(Problems).Message);
    }

    [Fact]
    public void A_static_sprite_goes_before_a_packs()
    {
        var assets = CreateManager();
        var everywhere = SpriteNamed("in_a");
        // The empty slot ahead of the sprite checks that the search steps over nulls.
        assets.StaticSprites.Add(new Sprites { List = [null, everywhere] });

        assets.LoadByName(["a"]);

        Assert.Same(everywhere, assets.GetSprite("in_a"));
    }

    [Fact]
    public void A_missing_template_is_reported_once()
    {
        var blueprints = new Blueprints { List = [new Template("Stars", () => new Entity()), null] };

        Assert.NotNull(blueprints.Get("Stars"));
        Assert.Null(blueprints.Get("Moons"));
        Assert.Null(blueprints.Get("Moons"));

        Assert.Equal(
            ["Missing blueprint in list at 1", "No Blueprint with name Moons"],
            Problems.Select(entry => entry.Message));
    }

    [Fact]
    public void A_pack_is_built_from_the_images_of_a_tileset_and_left_alone_without_one()
    {
        // The first image becomes Art/mill.png, its path counted from the Resources folder. The
        // second lies outside that folder and is left out. Once the tileset is deleted, building
        // again reports the loss but must not clear Files.
        var pack = new SpriteResources("Packs/a") { TsxFile = Path.GetTempFileName() };
        File.WriteAllText(pack.TsxFile, """
            <image source="../Resources/Art/mill.png" width="4"/>
            <image source="sketch.png"/>
            </tile>
            """);

        pack.Build();
        File.Delete(pack.TsxFile);
        pack.Build();

        Assert.Equal(["Art/mill.png"], pack.Files);
        Assert.Equal("Could not file tsx file " + pack.TsxFile, Assert.Single(Problems).Message);
    }

    [Fact]
    public void Library_assets_are_found_by_token_and_tokens_by_name()
    {
        var mill = SpriteNamed("mill");
        // A token is the library's name, a dot and the asset's name, which may hold dots itself,
        // as big.mill does. The asset without a sprite comes first, so the search by sprite name
        // has to get past it.
        var library = new AssetLibrary { libraryName = "art::farm", assets = [new("x", null), new("big.mill", mill)] };
        var assets = new Entity().Add(new Assets { AssetLibraries = new() { Libraries = [library] } });

        Assert.Equal("art::farm.big.mill", assets.FindAssetToken("mill"));
        Assert.Same(mill, AssetLibrary.Load("art::farm.big.mill"));
        Assert.All(["art::farm", "farm.big.mill", "art::town.big.mill"], token => Assert.Null(assets.Load(token)));
    }

    [Fact]
    public void Only_entities_marked_for_release_remove_themselves()
    {
        // The modes come in the order of their numeric values, and the expected results below
        // follow that order, so a new mode needs a result of its own.
        Entity[] marked =
            [.. Enum.GetValues<OnlyInEnv.ModeType>().Select(mode => new Entity("", new OnlyInEnv { Mode = mode }))];

        Step();

        Assert.Equal([true, true, false], marked.Select(entity => entity.IsAlive));
    }

    // Static because it is called for the base constructor's argument, before there is an
    // instance.
    private static MemoryContentSource Packs() => "abc".Aggregate(
        new MemoryContentSource(),
        (files, name) => files.Add($"Packs/{name}.json", $$"""{"Files": ["Art/{{name}}.png"]}"""));

    private static Sprite SpriteNamed(string name) => new(name, Texture.White);

    private AssetManager CreateManager()
    {
        var assets = new Entity().Add<AssetManager>();
        foreach (char name in "abc")
        {
            // The pack lists Art/a.png, while the sprite is registered without the extension, as
            // the path by which it is loaded.
            Stage.Content.Register($"Art/{name}", SpriteNamed($"in_{name}"));
            assets.AvailableSpriteResources.Add(new SpriteResources($"Packs/{name}"));
        }

        return assets;
    }
}
