using Vintrel.Engine;
using Vintrel.Engine.Settings;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Platform;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// The table loader's start-up steps as far as the game has them: its end-of-loading action goes to
/// the overlay's start-up bar, the end-of-loading managers are called in their order, the weapon
/// models take their names from the weapon table, every player owns the knight, the push token is
/// stored, the clan client opens its database and loads the player's clan, and install attribution
/// starts with the stored user key; the user record's step does nothing here.
/// </summary>
internal sealed class LoaderStartupStandIn(IDeviceSettings settings) : ILoaderStartup
{
    public void AddActionEndLoading(Action action)
    {
        var overlay = UIOverlay.s_Instance ?? throw new InvalidOperationException("The start-up bar needs the overlay in the loading scene.");
        overlay.AddActionEndLoading(action);
    }

    public bool HoldEndLoadingUntil(Func<bool> ready) => UIOverlay.s_Instance?.HoldEndLoadingUntil(ready) == true;

    public int? GetRecordLanguage() => null;

    public void RunLoadDone() => SceneObject.FindFirst<ClassesCommunication>()?.LoadData();

    public void BuildUserRecord() { }

    public void LoadCurrentClan() => ClanController.s_Instance?.LoadCurrentClan();

    public void InitWeaponsData() => WeaponManager.s_Instance?.InitWeaponsData();

    public void InitRunesData() => RuneManager.s_Instance?.InitRunesData();

    public void SetNameForWeapon() => GameData.s_Instance?.SetNameForWeapon(id => CSVLoad.Instance.GetWeapon(id).name);

    /// <summary>A record without a knight gets one with its class's base weapon worn, saved as any unlock; one with a knight is left as it is.</summary>
    public void UnlockFirstHero() => UserManager.s_Instance?.userData.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);

    public void InitDataClan() => ClanController.s_Instance?.InitDataClan();

    public void TryGetToken() => UserTokenController.s_Instance?.TryGetToken();

    public void RequestMessagingTokenIfMissing() { }

    /// <summary>The one-time back-fill of the features of the continents reached, through the record's neighbours.</summary>
    public void CheckContinentsUnlocked() => UserManager.s_Instance?.userData.continentSave.CheckUnlocked(RecordNeighbours.Current.UnlockOldFeature);

    /// <summary>The user record is not built yet: the user key the device stores stands for its id.</summary>
    public void InitUIDAttribution() => AnalyticsController.s_Instance?.InitUIDAttribution(settings.GetText(GameConfig.KEY_LOCAL_USERID, ""));
}
