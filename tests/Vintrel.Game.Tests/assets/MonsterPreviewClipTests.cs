/*
 * Plays every animation state of every monster and boss preview and checks that nothing is
 * missing, logged or fought. Templates supplies a builder per monster type, the test registers
 * each one and lists it in the monster pool group, and ModelsManager then makes a preview from
 * that group on request. Missing event receivers are gathered over all types and asserted at the
 * end, so one failure names them all.
 */
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Assets;

/// <summary>The library's previews of the battle's monster and boss templates (the plain monsters' too): stripped copies that play every clip and receive every event doing nothing.</summary>
public class MonsterPreviewClipTests
{
    /// <summary>
    /// The last part takes the types below Limit that none of the three template lists contain, so
    /// each remaining type is covered through its plain builder.
    /// </summary>
    private static IEnumerable<(MonsterType Type, Action<SceneObject> Build)> Templates() =>
        RegularMonsterTemplates.Types.Select(t => (t, RegularMonsterTemplates.BuilderOf(t)!))
            .Concat(MiniBossTemplates.Types.Select(t => (t, MiniBossTemplates.BuilderOf(t)!)))
            .Concat(BigBossTemplates.Types.Select(t => (t, BigBossTemplates.BuilderOf(t)!)))
            .Concat(Enum.GetValues<MonsterType>().Where(t => t < MonsterType.Limit && !RegularMonsterTemplates.Types.Concat(MiniBossTemplates.Types).Concat(BigBossTemplates.Types).Contains(t))
                .Select(t => (t, RegularMonsterTemplates.PlainBuilderOf(t))));

    [Fact]
    public void Every_monster_and_boss_template_plays_each_clip_on_its_preview_with_every_event_received_and_no_fighting()
    {
        var log = new Framework.FrameworkHost.RecordingSink();
        using var host = new HeadlessHost(0.05f, throwHookErrors: true, log);
        host.RegisterScene(0, "Library", _ => { });
        host.LoadScene(0);
        var templates = host.Engine.Templates;
        var group = new TypePool { keyName = ModelsManager.GROUP_MONSTER };
        var types = Templates().ToList();
        foreach (var (type, build) in types)
        {
            // The name is set after the build, so it wins over one the builder gives and matches
            // the type name used as the key.
            templates.Register(type.ToString(), root =>
            {
                build(root);
                root.Name = type.ToString();
            });
            group.lstPrefab.Add(new StructPrefab { prefab = templates.Get(type.ToString()), total = 0 });
        }
        var holder = new SceneObject("Managers");
        holder.AddComponent<Pools>().lstTypeOfPool = [group];
        var models = holder.AddComponent<ModelsManager>();
        models.monsterModelParent = new SceneObject("Monsters").Transform;
        // Pools and ModelsManager get two frames to start before a model is requested.
        host.StepFrames(2);

        var silent = new List<string>();
        foreach (var (type, _) in types)
        {
            var preview = models.GetMonsterModel((int)type)!;
            // Only components from the game's own assembly count here; engine parts such as
            // animators and shapes may stay. Exactly one game script must be left.
            var fighting = preview.GetComponentsInChildren<Component>(includeInactive: true).Where(c => c.GetType().Assembly == typeof(ModelsManager).Assembly);
            Assert.Equal([typeof(ScriptModelMonsterLibrary)], fighting.Select(c => c.GetType()));
            foreach (var animator in preview.GetComponentsInChildren<Animator>(includeInactive: true))
            {
                var receivers = animator.SceneObject.Components.Select(c => c.GetType()).ToArray();
                silent.AddRange(AnimationEventCheck.MissingReceivers(animator.Controller!, receivers).Select(m => $"{type} {m}"));
                foreach (var state in animator.Controller!.States)
                {
                    animator.Play(state.Name);
                    // Running to 1.05 of the clip's length passes its end, so events on the last
                    // moment fire too. The loop also ends when the state changes, and 200 frames
                    // (10 s) is the upper limit for a clip that never gets there.
                    for (var frame = 0; frame < 200 && animator.IsInState(state.Name) && animator.NormalizedTime < 1.05f; frame++) host.Step();
                }
            }
            // No clip or event may have switched the preview off.
            Assert.True(preview.ActiveSelf);
        }
        Assert.Empty(silent);
        Assert.Empty(log.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text));
    }
}
