using Vintrel.Game.Data;

namespace Vintrel.Game.Startup;

/// <summary>
/// The start-up as a directly launched battle has it: the tables are loaded at once, so the loader's
/// end-of-loading request runs the action at once too, and there is no record, clan or token to load.
/// </summary>
internal sealed class BattleLaunchStartup : ILoaderStartup
{
    private bool loaded;

    /// <summary>The loader asks to be loaded at the end of start-up; the launch loads it once, now.</summary>
    public void AddActionEndLoading(Action action)
    {
        if (loaded) return;
        loaded = true;
        action();
    }

    public int? GetRecordLanguage() => null;

    public void BuildUserRecord() { }

    public void LoadCurrentClan() { }

    public void InitWeaponsData() { }

    public void RunLoadDone() { }

    public void InitRunesData() { }

    public void SetNameForWeapon() { }

    public void UnlockFirstHero() { }

    public void InitDataClan() { }

    public void TryGetToken() { }

    public void RequestMessagingTokenIfMissing() { }

    public void CheckContinentsUnlocked() { }

    public void InitUIDAttribution() { }
}
