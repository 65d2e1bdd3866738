/*
 * Tags each setting with its kind; the Of overloads fill only the matching field and leave the
 * others 0 or null, so check Kind before reading.
 */
namespace Vintrel.Engine.Settings;

public enum SettingKind
{
    Int,
    Float,
    Text,
}

/// <summary>One stored setting: its kind and value.</summary>
public readonly record struct SettingValue(SettingKind Kind, int Int, float Float, string? Text)
{
    public static SettingValue Of(int value) => new(SettingKind.Int, value, 0f, null);

    public static SettingValue Of(float value) => new(SettingKind.Float, 0, value, null);

    public static SettingValue Of(string value) => new(SettingKind.Text, 0, 0f, value);
}
