/*
 * Parses the command line, runs the chosen tours through one shared Studio and reports the
 * outcome. The tours run in the fixed order below, whatever order they are named in, and the
 * studio's count runs on from one to the next, so choosing fewer tours changes the numbers in the
 * file names.
 */
using System.CommandLine;
using Wagonway.Screenshots;

var folder = new Argument<DirectoryInfo>("DIR")
{
    Description = "Where the pictures go",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "../../../screenshots")),
};
var width = new Option<int>("--width") { Description = "In pixels", DefaultValueFactory = _ => 1280 };
var height = new Option<int>("--height") { Description = "In pixels", DefaultValueFactory = _ => 720 };
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
    .AcceptOnlyFromAmong([.. TR.LanguageNamesShort]);
var tours = new Option<string[]>("--tour")
{
    Description = "Only these tours",
    DefaultValueFactory = _ => ["screens", "regions", "chains"],
}.AcceptOnlyFromAmong("screens", "regions", "chains");

var command = new RootCommand("Photographs every screen and region in the game's window.")
{
    folder, width, height, language, tours,
};
command.SetAction(line =>
{
    // The constructor plays the whole game through to collect its saves, so this cost comes before
    // the window opens, whichever tours are chosen.
    var saves = new SavedMoments();
    using var studio = new Studio(
        line.GetRequiredValue(folder), line.GetValue(width), line.GetValue(height), line.GetRequiredValue(language));
    string[] chosen = line.GetRequiredValue(tours);
    if (chosen.Contains("screens"))
    {
        new ScreenTour(studio, saves).Walk();
    }

    if (chosen.Contains("regions"))
    {
        new RegionTour(studio, saves).Walk();
    }

    if (chosen.Contains("chains"))
    {
        new ChainTour(studio, saves).Walk();
    }

    studio.Problems.ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{studio.Count} screenshots are in {line.GetRequiredValue(folder).FullName}");
    // A warning or error logged by any game makes the exit code 1, though the pictures have still
    // been taken.
    return studio.Problems.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
