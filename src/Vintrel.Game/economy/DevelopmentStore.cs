using Vintrel.Engine.Settings;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Economy;

/// <summary>
/// There is no store service, so an offer with a real-money price is never sold. A developer build
/// may confirm such purchases with the device setting "DevStoreConfirms" = 1 (off by default), so the
/// grant paths can be tried; a release build ignores it.
/// </summary>
internal static class DevelopmentStore
{
    public const string KEY_DEV_STORE_CONFIRMS = "DevStoreConfirms";
    public const string TITLE_UNAVAILABLE = "PURCHASE ITEM!";
    public const string MESSAGE_UNAVAILABLE = "Purchases with real money are not available in this version.";

    public static bool ConfirmsPurchases(IDeviceSettings settings) => DevelopmentBuild.IsOn && settings.GetInt(KEY_DEV_STORE_CONFIRMS) == 1;
}
