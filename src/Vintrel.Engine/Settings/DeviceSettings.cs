/*
 * Keeps typed settings in one dictionary guarded by a lock; the typed getters and setters go
 * through TryGet and Set, which hold the key check and the locking. A subclass supplies Persist,
 * which Save calls, and may fill the table from storage through Load. Changes stay in memory,
 * flagged by HasUnsavedChanges, until a Save succeeds.
 */
namespace Vintrel.Engine.Settings;

/// <summary>The in-memory table behind every settings store; <see cref="Save"/> decides where it goes.</summary>
public abstract class DeviceSettings : IDeviceSettings
{
    private readonly object gate = new();
    private readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);

    /// <summary>True when there are changes since the last save.</summary>
    public bool HasUnsavedChanges { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, SettingKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, SettingKind.Float, out var value) ? value.Float : defaultValue;

    public string GetText(string key, string defaultValue = "") =>
        TryGet(key, SettingKind.Text, out var value) ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetFloat(string key, float value)
    {
        // JSON has no NaN or infinity, so such a value is refused here, before it enters the table
        // and reaches a Persist that writes JSON.
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), "Settings hold finite numbers only.");
        Set(key, SettingValue.Of(value));
    }

    public void SetText(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.Of(value));
    }

    public bool Has(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.ContainsKey(key);
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            if (values.Remove(key)) HasUnsavedChanges = true;
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            // Clearing an already empty table changes nothing to save, so the flag stays as it
            // was.
            if (values.Count > 0) HasUnsavedChanges = true;
            values.Clear();
        }
    }

    /// <summary>Why the last save failed, or null when it worked.</summary>
    public string? SaveError { get; private set; }

    public bool Save()
    {
        // The lock is held through the write, so a Set on another thread waits and its change
        // cannot be unflagged by the reset below.
        lock (gate)
        {
            try
            {
                Persist(values.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToList());
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The table and HasUnsavedChanges are left alone, so a later call writes
                // everything again; other exception types pass through to the caller.
                SaveError = error.Message;
                if (GameEngine.HasCurrent)
                    GameEngine.Current.Log.Warning($"The device settings could not be saved ({error.Message}); the changes are kept for the next save.");
                return false;
            }
            SaveError = null;
            HasUnsavedChanges = false;
            return true;
        }
    }

    /// <summary>Writes the whole table, keys in ordinal order.</summary>
    protected abstract void Persist(IReadOnlyList<KeyValuePair<string, SettingValue>> values);

    /// <summary>Fills the table from storage without marking it changed.</summary>
    protected void Load(IEnumerable<KeyValuePair<string, SettingValue>> values)
    {
        lock (gate)
        {
            this.values.Clear();
            foreach (var (key, value) in values) this.values[key] = value;
            HasUnsavedChanges = false;
        }
    }

    private bool TryGet(string key, SettingKind kind, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // A key holding another kind counts as missing: after SetInt("volume", 3),
        // GetFloat("volume", 1f) gives 1.
        lock (gate) return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            values[key] = value;
            // Set even when the new value equals the stored one.
            HasUnsavedChanges = true;
        }
    }
}
