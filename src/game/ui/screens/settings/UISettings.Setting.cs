namespace Wagonway.Game;

public sealed partial class UISettings
{
    public enum SettingType
    {
        ACTION,
        DISABLED,
        TOGGLE,
        LIST,
    }

    /// <summary>One row of the settings: a switch, a choice from a list, or an action.</summary>
    public sealed class Setting
    {
        public required string Name { get; init; }

        public SettingType Type { get; set; }

        public int State { get; set; }

        public int DefaultState { get; init; }

        public Action? Action { get; init; }

        public required string Icon { get; init; }

        /// <summary>The translation key of the label.</summary>
        public required string Text { get; init; }

        /// <summary>Puts the state into effect.</summary>
        public Action<Setting>? Apply { get; init; }

        public IReadOnlyList<string> StateListOptions { get; init; } = [];

        /// <summary>Takes the place of <see cref="DefaultState"/>.</summary>
        public Func<int>? GetDefault { get; init; }

        public bool StateBool
        {
            get => State != 0;
            set => State = value ? 1 : 0;
        }

        /// <summary>The state as a valid index of the options, whatever number was stored.</summary>
        public int OptionIndex => ((State % StateListOptions.Count) + StateListOptions.Count) % StateListOptions.Count;

        public string StateListOption
        {
            get => StateListOptions[OptionIndex];
            set => State = StateListOptions.ToList().IndexOf(value);
        }
    }
}
