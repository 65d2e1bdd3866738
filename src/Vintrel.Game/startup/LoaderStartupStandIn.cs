using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Startup;

/// <summary>
/// The table loader's start-up steps as far as the game has them: its end-of-loading action goes to
/// the overlay's start-up bar and the end-of-loading managers are called in their order; the steps of
/// the user record, items, clans, tokens and analytics do nothing until those subsystems exist.
/// </summary>
public sealed class LoaderStartupStandIn : ILoaderStartup
{
    public void AddActionEndLoading(Action action)
    {
        var overlay = UIOverlay.s_Instance ?? throw new InvalidOperationException("The start-up bar needs the overlay in the loading scene.");
        overlay.AddActionEndLoading(action);
    }

    public int? GetRecordLanguage() => null;

    public void RunLoadDone() => SceneObject.FindFirst<ClassesCommunication>()?.LoadData();

    public void BuildUserRecord() { }

    public void LoadCurrentClan() { }

    public void InitWeaponsData() { }

    public void InitRunesData() { }

    public void SetNameForWeapon() { }

    public void UnlockFirstHero() { }

    public void InitDataClan() { }

    public void TryGetToken() { }

    public void RequestMessagingTokenIfMissing() { }

    public void CheckContinentsUnlocked() { }

    public void InitUIDAttribution() { }
}
