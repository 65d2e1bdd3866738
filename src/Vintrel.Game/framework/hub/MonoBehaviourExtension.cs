namespace Vintrel.Game.Framework;

/// <summary>Hub registration for any <see cref="IFuncMono"/>.</summary>
internal static class MonoBehaviourExtension
{
    /// <summary>Registers with the hub; without a hub in the loaded scenes it warns instead.</summary>
    public static void RegisterFunc(this IFuncMono sender, RegisterFunc basemono)
    {
        var hub = MonobehaviourManager.s_Instance;
        if (hub == null)
        {
            CommonDebug.LogWarning($"No update hub is loaded; {sender} is not registered for {basemono}.");
            return;
        }

        hub.RegisterFunc(basemono, sender);
    }

    /// <summary>Unregisters only when the hub exists; never searches for it.</summary>
    public static void UnRegisterFunc(this IFuncMono sender, RegisterFunc basemono)
    {
        if (MonobehaviourManager.HasInstance())
        {
            MonobehaviourManager.s_Instance!.UnRegisterFunc(basemono, sender);
        }
    }
}
