/*
 * Keeps the settings and draws their rows. Init creates the table, loads the stored states and
 * applies them without opening the screen; it must run before Open, Toggle or Refresh, which look
 * settings up by name. Toggle changes one setting, then saves, applies and redraws them all. The
 * rows in Options are added by SettingsLayout.
 */
namespace Wagonway.Game;

/// <summary>The player's settings, which are in force from the start, and the screen that changes them.</summary>
public sealed partial class UISettings : TranslatedView
{
    /// <summary>
    /// Part of each stored key, as in "setting_music". With another prefix, the values already
    /// stored would no longer be found.
    /// </summary>
    private const string KeyPrefix = "setting_";

    /// <summary>The rows, each on an entity that is named after its setting.</summary>
    public List<UIRoot> Options { get; } = [];

    public Mixer AudioMixer => Stage.Audio.Mixer;

    public List<Setting> Settings { get; private set; } = [];

    public void Init()
    {
        Settings = CreateTable();
        // Loading must precede applying: a new table has every state at 0, which would turn the
        // switches off.
        Load();
        Apply();
    }

    public void Load() => Settings.ForEach(setting => setting.State = LoadSettingState(setting));

    public void Save() => Settings.ForEach(SaveSettingState);

    public void Apply() => Settings.ForEach(setting => setting.Apply?.Invoke(setting));

    /// <summary>Forgets what is stored. The present states hold until the next start.</summary>
    public void WipeAll() => Settings.ForEach(WipeSettingState);

    /// <summary>
    /// A stored value wins, then GetDefault, then DefaultState. GetDefault is evaluated even when a
    /// value is stored.
    /// </summary>
    public int LoadSettingState(Setting setting) =>
        Stage.Settings.GetInt(KeyPrefix + setting.Name, setting.GetDefault?.Invoke() ?? setting.DefaultState);

    public void SaveSettingState(Setting setting)
    {
        Stage.Settings.SetInt(KeyPrefix + setting.Name, setting.State);
        Stage.Settings.Flush();
    }

    public void WipeSettingState(Setting setting)
    {
        Stage.Settings.Delete(KeyPrefix + setting.Name);
        Stage.Settings.Flush();
    }

    /// <summary>
    /// Throws when no setting has the name, so each row needs an entry in the table.
    /// </summary>
    public Setting GetSettingByName(string name) => Settings.First(setting => setting.Name == name);

    public void Open()
    {
        // The permission is asked for at each opening, since it can change outside the game. Only
        // the type is altered; the stored state stays and shows again once notifications are
        // allowed.
        bool canNotify = Global.Instance.NotificationManager.AreNotificationsAuthorized();
        GetSettingByName("notifications").Type = canNotify ? SettingType.TOGGLE : SettingType.DISABLED;
        Entity.SetActive(true);
        Refresh();
    }

    public void Close() => Entity.SetActive(false);

    /// <summary>Switches a setting to its next state, or runs its action.</summary>
    public void Toggle(string name)
    {
        var setting = GetSettingByName(name);
        // A disabled setting matches no case and keeps its state.
        switch (setting.Type)
        {
            case SettingType.LIST:
                // Wraps around after the last option: with three, index 2 leads back to 0.
                setting.State = (setting.OptionIndex + 1) % setting.StateListOptions.Count;
                break;
            case SettingType.TOGGLE:
                setting.StateBool = !setting.StateBool;
                break;
            case SettingType.ACTION:
                setting.Action?.Invoke();
                break;
        }

        Save();
        // This applies the whole table, not just the changed setting, so each Apply has to bear
        // being repeated with the same state.
        Apply();
        Refresh();
    }

    public void Refresh() => Options.ForEach(row => Draw(row, GetSettingByName(row.Entity.Name)));

    protected override void Fill() => Refresh();

    private static void Draw(UIRoot row, Setting setting)
    {
        bool isToggle = setting.Type == SettingType.TOGGLE;
        row.UIShow("button_red", isToggle && !setting.StateBool);
        row.UIShow("button_green", isToggle && setting.StateBool);
        // Disabled settings use this button too, but the next line makes it unusable.
        row.UIShow("button_normal", !isToggle);
        row.UISetUsable("button_normal", setting.Type != SettingType.DISABLED);
        row.UISetText("text", TR._(setting.Text));
        row.UISetSprite("icon", setting.Icon);
        // A list shows the chosen option as it stands, without translating it; the last case is
        // for disabled settings.
        row.UISetText("button_text", setting.Type switch
        {
            SettingType.ACTION => TR._("settings_open"),
            SettingType.TOGGLE => TR._(setting.StateBool ? "settings_on" : "settings_off"),
            SettingType.LIST => setting.StateListOption,
            _ => TR._("settings_deactivated"),
        });
    }
}
