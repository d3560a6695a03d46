namespace Wagonway.Host;

/// <summary>A stored setting: a text, or a number when <see cref="Text"/> is null.</summary>
public readonly record struct SettingValue(int Number, string? Text);
