using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

/// <summary>A headless scene with a battle HUD and fighters built like the pooled ones; frames of 0.1 s unless given.</summary>
public sealed class Arena : IDisposable
{
    public Arena(int seed = 7, float frameSeconds = 0.1f)
    {
        Host = new HeadlessHost(frameSeconds, randomSeed: seed);
        Host.RegisterScene(0, "Arena", _ => { });
        Host.LoadScene(0);
        Hud = FighterBuilder.BuildHud(new SceneObject("Hud"), 4);
    }

    public HeadlessHost Host { get; }

    public PanelGamePlay Hud { get; }

    public BaseCharacter Fighter(TypeCharacter side, BaseProperties stats, float x = 0f) => Fighter<BaseCharacter>(side, stats, x);

    public T Fighter<T>(TypeCharacter side, BaseProperties stats, float x = 0f) where T : BaseCharacter, new()
    {
        var root = new SceneObject(side + "Fighter");
        root.Transform.Position = new System.Numerics.Vector3(x, 5f, 0f);
        var fighter = FighterBuilder.Build<T>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), side);
        fighter.SetData(stats, TypeCharacter.Hero, 1, 0);
        fighter.SetHealth();
        return fighter;
    }

    /// <summary>The texts of the hit numbers showing now, in the HUD's order.</summary>
    public List<string> Numbers() => Hud.listEffectReduceHP.Where(n => n.IsShowing).Select(n => n.Text).ToList();

    public void Dispose() => Host.Dispose();
}
