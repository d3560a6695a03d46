/*
 * Checks the parts of the configuration that belong to no single level: translations, resources,
 * products, tutorials, help pages and the app lists. Each check collects the names a record refers
 * to and tests that the text, sprite, sound, resource, level or page behind them exists.
 * CheckTranslations compares the language files with one another, while CheckGlobal walks the
 * global settings and calls CheckTutorials and CheckAppList for the nested records.
 */
using System.Text.RegularExpressions;

namespace Wagonway.Game.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Matches a bare number in braces, such as {0}, but not one with a format, such as {0:N1}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The quotes around the name are optional, and group 1 holds the name without them.
    /// </summary>
    [GeneratedRegex(@"<sprite name=""?(\w+)""?>")]
    private static partial Regex InlineSprite();

    /// <summary>
    /// Reduces a text to the placeholders it uses, sorted and without repeats, because translations
    /// may reorder or repeat them. Both "{1} of {0}" and "{0}: {1}, {1}" give "{0}{1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    private void CheckTranslations()
    {
        var files = TR.LanguageNamesShort.Select(code => $"loca_{code}")
            .ToDictionary(file => file, _game.Stage.Configuration.Read<Dictionary<string, string>>);
        foreach (var (file, texts) in files)
        {
            // Each file is held against the keys of all the files together, so a text missing from
            // just one language is found, whichever it is.
            Named("text", file, files.Values.SelectMany(other => other.Keys), texts.ContainsKey);
            Sprites(file, texts.Values.SelectMany(text => InlineSprite().Matches(text))
                .Select(tag => tag.Groups[1].Value));
        }

        foreach (var texts in files.Values.SelectMany(file => file).GroupBy(entry => entry.Key, entry => entry.Value))
        {
            // All languages must share one set of placeholders for a key. If one text has {0} and
            // {1} and another only {0}, there are two sets and the key is reported.
            Require(texts.DistinctBy(PlaceholdersOf).Count() == 1, texts.Key, "the languages' placeholders differ");
        }
    }

    private void CheckGlobal()
    {
        foreach (var (id, resource) in Settings.resources)
        {
            // The id is itself a sprite name, besides the icons the record lists.
            Sprites(id, id, resource.assetIcon, resource.assetIconSmall, resource.assetIconXL);
            Texts(id, resource.text);
            Sounds(id, resource.sfxSell, resource.sfxStore);
            Effects(id, resource.pfxSell);
            // The target of the conversion is looked up only for resources that convert, so the
            // others may leave it out.
            Resources(id, resource.IsAutoConvert ? [resource.autoConvertInto] : []);
        }

        foreach (var (id, level) in Settings.levels)
        {
            Texts(id, level.text);
            Resources(id, Ids(level.unlockRequirements));
        }

        foreach (var (id, product) in Settings.paymentProducts)
        {
            Sprites(id, product.backgroundResource);
            Resources(id, product.rewardCurrency.Keys);
            Amounts(id, product.rewardCurrency);
            // The condition is negated: a product that is visible in the shop is the fault.
            Require(!product.visibleInShop, id, "the shop shows it, but nothing can be bought for money");
        }

        Resources("global", Settings.premiumResource);
        Amounts("global", new()
        {
            ["timewarpPremiumCost"] = Settings.timewarpPremiumCost,
            ["premiumShopAdPremiumReward"] = Settings.premiumShopAdPremiumReward,
        });
        Settings.fastForwardPackages.ToList().ForEach(package =>
            Amounts(package.Key, new() { ["premiumCost"] = package.Value.premiumCost }));
        Settings.feedbackConditions?.ForEach(condition => Requirements("feedbackConditions", condition));
        Settings.notifications?.ForEach(notification => Texts("notifications", notification.title, notification.text));
        // Pages that are not set stay null here and are passed on as null, without being turned
        // into a name for each language.
        string?[] pages = [Settings.urlSupport, Settings.urlAgb, Settings.urlPrivacy];
        Named("page", "global", [.. PagesInEachLanguage(pages)], page => _game.Content.Read(page) is not null);
        CheckTutorials();
        CheckAppList("androidAppList");
        CheckAppList("iosAppList");
    }

    /// <summary>
    /// Gives one name per page and language. Distinct folds repeats, such as the nulls that an
    /// unset page yields for each language.
    /// </summary>
    private static IEnumerable<string?> PagesInEachLanguage(string?[] pages) =>
        pages.SelectMany(page => TR.LanguageNamesShort.Select(code => page is null ? null : LinkOpener.InLanguage(page, code)))
            .Distinct();

    private void CheckTutorials()
    {
        Named("tutorial", "global", [Settings.defaultTutorialType], Settings.tutorials!.ContainsKey);
        // Flattens the steps of all tutorial types, so a fault names the step's key but not the
        // type it came from.
        foreach (var (id, step) in Settings.tutorials.Values.SelectMany(steps => steps))
        {
            Named("level", id, [step.gameScene], Settings.levels.ContainsKey);
            // A sub-step may lack a text or a button text, and OfType drops those nulls before the
            // lookup.
            Texts(id, step.subSteps.SelectMany(sub => new[] { sub.mentorText, sub.mentorButtonText }).OfType<string>());
        }
    }

    /// <summary>
    /// Takes the file's name so that the Android and iOS lists go through the same checks, and a
    /// fault names the list it was found in.
    /// </summary>
    private void CheckAppList(string file)
    {
        foreach (var entry in _game.Stage.Configuration.Read<List<UIMoreApps.AppEntry>>(file))
        {
            Texts(file, entry.AppName);
            Sprites(file, entry.AppImage);
        }
    }
}
