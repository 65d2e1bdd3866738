namespace Vintrel.Engine.Settings;

/// <summary>Settings that live only as long as the object (tests, headless runs).</summary>
public sealed class MemoryDeviceSettings : DeviceSettings
{
    public int SaveCount { get; private set; }

    protected override void Persist(IReadOnlyList<KeyValuePair<string, SettingValue>> values) => SaveCount++;
}
