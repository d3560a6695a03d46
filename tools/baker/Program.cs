using System.CommandLine;
using Wagonway.Baker;

var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var cache = new Option<string>("--cache")
{
    Description = "Where results are kept between runs.",
    DefaultValueFactory = _ => Environment.GetEnvironmentVariable("WAGONWAY_BAKE_CACHE") ?? "artifacts/bake-cache",
};
var output = new Option<string>("--output")
{
    Description = "The folder to fill. Whatever else it holds is deleted.",
    DefaultValueFactory = _ => "artifacts/content",
};
var bake = new Command("bake", "Bakes what changed and brings the output folder up to date.") { cache, output };
bake.SetAction(given => Report(() =>
{
    var bakery = new Bakery(new ContentFolder(given.GetRequiredValue(content)), given.GetRequiredValue(cache));
    bakery.Bake(Bakery.AllSteps(), given.GetRequiredValue(output), Console.Out);
}));

var sheets = new Argument<string[]>("sheets") { Description = "Baked *.sheet.json files." };
var picture = new Option<string>("--to")
{
    Description = "The PNG file to write.",
    DefaultValueFactory = _ => "artifacts/contact-sheet.png",
};
var match = new Option<string>("--match")
{
    Description = "A regular expression that chooses sprites by name.",
    DefaultValueFactory = _ => "",
};
var contact = new Command("contact", "Draws the sprites of baked sheets side by side.") { sheets, picture, match };
contact.SetAction(given => Report(() => ContactSheet.Write(
    given.GetRequiredValue(sheets).SelectMany(SpriteSheet.Read),
    given.GetRequiredValue(match),
    given.GetRequiredValue(picture))));

var packFile = new Argument<string>("file") { Description = "A pack in content/Packs." };
var tileset = new Option<string?>("--tileset") { Description = "The .tsx file, unless the pack already names it." };
var pack = new Command("pack", "Fills a pack from a tileset description.") { packFile, tileset };
pack.SetAction(given => Report(() => PackFiller.Fill(given.GetRequiredValue(packFile), given.GetValue(tileset))));

var iconFile = new Argument<string>("file") { Description = "The .icns file to write." };
var icon = new Command("icon", "Draws the game's emblem as the icon of a macOS application.") { iconFile };
icon.SetAction(given => Report(() => AppleIcon.Write(given.GetRequiredValue(iconFile))));

return new RootCommand("Turns the sources in content/ into what the game loads.") { content, bake, contact, pack, icon }
    .Parse(args).Invoke();

static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception error) when (BakeException.Within(error) is { Count: > 0 } faults)
    {
        foreach (string message in faults.Select(fault => fault.Message).Distinct())
        {
            Console.Error.WriteLine(message);
        }

        return 1;
    }
}
