/*
 * Defines the baker's command line: six commands, each joining its arguments and options to one
 * worker such as Bakery, PackFiller or AdHocSignature. The declarations only describe the input;
 * the last statement parses it and runs the chosen command's action, which then reads its values.
 * Each action goes through Report, which turns faults found by the worker into messages and an
 * exit code that a build script can test.
 */
using System.CommandLine;
using Wagonway.Baker;

// Recursive lets the commands below the root take this option, so bake can read it though only the
// root lists it.
var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
// A given --cache wins, then the environment variable, then the folder under artifacts.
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
// SelectMany is lazy: the sheets are read while ContactSheet.Write walks through them, still
// inside Report.
contact.SetAction(given => Report(() => ContactSheet.Write(
    given.GetRequiredValue(sheets).SelectMany(SpriteSheet.Read),
    given.GetRequiredValue(match),
    given.GetRequiredValue(picture))));

var packFile = new Argument<string>("file") { Description = "A pack in content/Packs." };
var tileset = new Option<string?>("--tileset") { Description = "The .tsx file, unless the pack already names it." };
var pack = new Command("pack", "Fills a pack from a tileset description.") { packFile, tileset };
// The tileset is read with GetValue because it may be absent; PackFiller then receives null.
pack.SetAction(given => Report(() => PackFiller.Fill(given.GetRequiredValue(packFile), given.GetValue(tileset))));

var iconFile = new Argument<string>("file")
{
    Description = "The file to write: a macOS application's .icns, a Windows executable's .ico, or a .png.",
};
// Only a .png uses this: Emblem.Write gives .icns and .ico files their own fixed sets of sizes.
var iconSize = new Option<int>("--size")
{
    Description = "The width and height of a .png, in pixels.",
    DefaultValueFactory = _ => 256,
};
var icon = new Command("icon", "Draws the game's emblem as an application's icon.") { iconFile, iconSize };
icon.SetAction(given => Report(() => Emblem.Write(given.GetRequiredValue(iconFile), given.GetRequiredValue(iconSize))));

var executable = new Argument<string>("executable") { Description = "A macOS executable that the build signed." };
var identifier = new Option<string>("--identifier") { Description = "The bundle's identifier.", Required = true };
var description = new Option<string>("--info") { Description = "The bundle's Info.plist.", Required = true };
var sign = new Command("sign", "Signs a macOS bundle's executable for running, under the bundle's identifier.")
{
    executable, identifier, description,
};
// The signature holds a hash of the Info.plist, so run this after the last change to that file or
// to the executable.
sign.SetAction(given => Report(() => AdHocSignature.Sign(
    given.GetRequiredValue(executable), given.GetRequiredValue(identifier), given.GetRequiredValue(description))));

var libraries = new Argument<string>("folder") { Description = "A folder of macOS libraries." };
var processor = new Option<string>("--processor") { Description = "x64 or arm64.", Required = true };
var thin = new Command("thin", "Keeps only one processor's part of each universal library in a folder.")
{
    libraries, processor,
};
// Files are overwritten in place. A library already cut down is no longer universal, so a second
// run skips it.
thin.SetAction(given => Report(() => UniversalLibrary.Thin(
    given.GetRequiredValue(libraries), given.GetRequiredValue(processor))));

return new RootCommand("Turns the sources in content/ into what the game loads.")
    {
        content, bake, contact, pack, icon, sign, thin,
    }
    .Parse(args).Invoke();

// Gives 0 when the work ends normally and 1 when the exception holds at least one BakeException.
// The filter lets other exceptions pass through uncaught, with their stack intact.
static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception error) when (BakeException.Within(error) is { Count: > 0 } faults)
    {
        // Distinct prints a message once even if several faults carry it.
        foreach (string message in faults.Select(fault => fault.Message).Distinct())
        {
            Console.Error.WriteLine(message);
        }

        return 1;
    }
}
