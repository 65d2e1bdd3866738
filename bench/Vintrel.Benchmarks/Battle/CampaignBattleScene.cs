using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The reference campaign battle headless, as `--headless --battle 0-0` runs it: the first map with a
/// full team of four against its stages and waves, on a fixed 1/60 s step and without a draw list.
/// </summary>
public sealed class CampaignBattleScene : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly HeadlessHost host;

    public CampaignBattleScene(int continent = 0, int map = 0)
    {
        host = new HeadlessHost(1f / FramesPerSecond, logSink: new NullLogSink(), randomSeed: 23);
        host.Engine.DrawListEnabled = false;
        CampaignBattleStart.Register(host.Engine, continent, map);
        host.Engine.Scenes.LoadNow((int)SceneID.GamePlay);
    }

    public CharController Director => CharController.s_Instance!;

    public void Step() => host.Step();

    public void StepSeconds(int seconds)
    {
        for (int i = 0; i < seconds * FramesPerSecond; i++) host.Step();
    }

    public void Dispose() => host.Dispose();
}
