/*
 * Defines the table of settings and what each one does. Switch, Language and Opener make the three
 * kinds of entry, and CreateTable lists them for Init. A name links an entry to its row in the
 * layout and to its stored value, so it has to stay the same in all three places.
 */
namespace Wagonway.Game;

public sealed partial class UISettings
{
    /// <summary>
    /// On is 0 decibels, the unchanged level; -60 scales the amplitude to a thousandth.
    /// </summary>
    private const float OffDecibels = -60;

    private static GlobalConfig Config => CMConfig.Instance.Global;

    private static Setting Switch(string name, string text, string icon, Action<bool> apply) => new()
    {
        Name = name,
        Type = SettingType.TOGGLE,
        Text = text,
        Icon = icon,
        DefaultState = 1,
        Apply = setting => apply(setting.StateBool),
    };

    /// <summary>
    /// The state is an index into both the long names, which are shown, and the short ones, which
    /// are codes. The two lists must therefore run in the same order.
    /// </summary>
    private static Setting Language() => new()
    {
        Name = "language",
        Type = SettingType.LIST,
        Text = "settings_language",
        Icon = "9_icon_language",
        StateListOptions = TR.LanguageNamesLong,
        GetDefault = () => TR.LanguageNamesShort.ToList().IndexOf(TR.GetSystemLanguage()),
        Apply = setting =>
        {
            // OptionIndex brings any stored number into range: with five languages, 7 becomes 2
            // and -1 becomes 4.
            string code = TR.LanguageNamesShort[setting.OptionIndex];
            TR.SetUserLanguage(code);
            TR.LoadAndSetTranslations(code);
        },
    };

    /// <summary>
    /// An opener has no Apply, so applying the whole table does not open anything.
    /// </summary>
    private static Setting Opener(string name, string text, string icon, Action open) =>
        new() { Name = name, Type = SettingType.ACTION, Text = text, Icon = icon, Action = open };

    /// <summary>
    /// The lambdas reach for Global.Instance and Config only when they run, so the other screens
    /// need not exist while the table is made.
    /// </summary>
    private List<Setting> CreateTable() =>
    [
        Switch("music", "settings_music", "9_icon_music", isOn => SetVolume(Mixer.MusicVolume, isOn)),
        Switch("sfx", "settings_sound", "9_icon_sound", isOn => SetVolume(Mixer.EffectsVolume, isOn)),
        Switch("notifications", "settings_notifications", "9_icon_notification",
            isOn => Global.Instance.NotificationManager.settingEnabled = isOn),
        Language(),
        Opener("moreApps", "more_apps", "9_icon_more", () => Global.Instance.UIMoreApps.Open()),
        Opener("support", "settings_support", "9_icon_help", () => OpenLink(Config.urlSupport)),
        Opener("agb", "settings_agb", "9_icon_agb", () => OpenLink(Config.urlAgb)),
        Opener("privacy", "settings_privacy", "9_icon_safe", () => OpenLink(Config.urlPrivacy)),
    ];

    private void SetVolume(string parameter, bool isOn) => AudioMixer.Set(parameter, isOn ? 0 : OffDecibels);

    private static void OpenLink(string? url) => LinkOpener.Open(url ?? "");
}
