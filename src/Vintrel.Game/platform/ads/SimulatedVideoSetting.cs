using Vintrel.Engine.Settings;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// The desktop has no video service: the stand-in has no video ready unless the development setting
/// "DevSimulatedVideo" turns on a simulated one (1: watched to the end, 2: skipped).
/// </summary>
internal static class SimulatedVideoSetting
{
    public const string KEY_DEV_SIMULATED_VIDEO = "DevSimulatedVideo";
    public const int FINISHES = 1;
    public const int SKIPPED = 2;

    public static void Apply(LocalRewardedAds ads, IDeviceSettings settings)
    {
        int mode = settings.GetInt(KEY_DEV_SIMULATED_VIDEO);
        ads.Ready = mode is FINISHES or SKIPPED;
        ads.NextResult = mode == SKIPPED ? AdShowResult.Skipped : AdShowResult.Finished;
    }
}
