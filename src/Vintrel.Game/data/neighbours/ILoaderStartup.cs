namespace Vintrel.Game.Data;

/// <summary>The start-up steps of the table loader that belong to other parts of the game, in call order.</summary>
public interface ILoaderStartup
{
    /// <summary>Queues an action for the end of the start-up loading bar.</summary>
    void AddActionEndLoading(Action action);

    /// <summary>
    /// Holds the end-of-loading actions, once the bar's steps are done, until <paramref name="ready"/>
    /// answers true; false when this start-up cannot hold them (the caller then does its work on the spot).
    /// </summary>
    bool HoldEndLoadingUntil(Func<bool> ready) => false;

    /// <summary>The record's language number, or null when there is no user manager or record yet.</summary>
    int? GetRecordLanguage();

    /// <summary>Builds the in-memory user record from the wire record fetched at login.</summary>
    void BuildUserRecord();

    void LoadCurrentClan();

    void InitWeaponsData();

    /// <summary>Calls LoadDone on every end-of-loading manager in its configured order.</summary>
    void RunLoadDone();

    void InitRunesData();

    void SetNameForWeapon();

    /// <summary>Unlocks the knight unless the player already has one.</summary>
    void UnlockFirstHero();

    void InitDataClan();

    void TryGetToken();

    /// <summary>When the record has no push token: asks for one and saves it when it arrives; does not wait.</summary>
    void RequestMessagingTokenIfMissing();

    void CheckContinentsUnlocked();

    void InitUIDAttribution();
}
