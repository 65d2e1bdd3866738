namespace Vintrel.Engine.Settings;

/// <summary>
/// Small typed values kept on the device between runs. Each key holds one value of one kind; setting
/// another kind replaces it, and reading a key as a kind it does not hold gives the default.
/// </summary>
public interface IDeviceSettings
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetText(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetText(string key, string value);
    bool Has(string key);
    void Delete(string key);
    void DeleteAll();

    /// <summary>
    /// Writes pending changes to permanent storage. A write that fails (a full disk, a folder that
    /// cannot be written) is logged and answers false; the changes stay pending for the next save.
    /// </summary>
    bool Save();
}
