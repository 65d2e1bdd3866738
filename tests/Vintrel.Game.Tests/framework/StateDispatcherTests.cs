/*
 * Checks the two dispatchers that pass on game state changes and character deaths and hits. The
 * tests record calls as text in a list, so one comparison covers who was called, in what order and
 * how often. The character tests post through a Fighter, and the listeners change the dispatcher's
 * registrations while a notice is still running. FrameworkHost is opened first in each test
 * because the dispatchers are reached through static instances.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class StateDispatcherTests
{
    public sealed class Fighter : BaseCharacter
    {
    }

    /// <summary>
    /// Logs before invoking onDie, so entries caused by the callback come after the listener's own.
    /// Hits are logged without a callback, which keeps a nested hit from recursing.
    /// </summary>
    private sealed class Listener(List<string> log, string name, Action<Listener>? onDie = null) : ICharacterState
    {
        public void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType)
        {
            log.Add(name + " " + characterType);
            onDie?.Invoke(this);
        }

        public void CharacterHit(BaseCharacter baseCharacter, float damage) => log.Add(name + " hit " + damage);
    }

    [Fact]
    public void Game_state_starts_at_Limit_runs_callbacks_on_change_and_ignores_a_repeat()
    {
        using var framework = new FrameworkHost();
        var states = GameStateDispatcher.s_Instance;
        var calls = new List<string>();
        // The state is read when the callback runs, so the entry "pause Pause" proves that
        // currentState is updated before listeners are called.
        states.RegisterListener(GameState.Pause, () => calls.Add("pause " + states.currentState));
        states.RegisterListener(GameState.Resume, () => calls.Add("resume"));
        // Kept in a variable because removal has to be given an equal delegate; a second lambda
        // with the same body would not match.
        Action removed = () => calls.Add("victory");
        states.RegisterListener(GameState.Victory, removed);
        states.RemoveListener(GameState.Victory, removed);

        Assert.Equal(GameState.Limit, states.currentState);
        states.PostEventChangeGameState(GameState.Pause);
        states.PostEventChangeGameState(GameState.Pause);
        states.PostEventChangeGameState(GameState.Resume);
        states.PostEventChangeGameState(GameState.Victory);

        Assert.Equal(new[] { "pause Pause", "resume" }, calls);
        Assert.Equal(GameState.Victory, states.currentState);
    }

    [Fact]
    public void A_listener_removing_itself_at_a_death_does_not_make_the_next_miss_it()
    {
        using var framework = new FrameworkHost();
        var dispatcher = CharacterStateDispatcher.s_Instance;
        var log = new List<string>();
        var fighter = new SceneObject("fighter").AddComponent<Fighter>();
        // Removing an entry mid-notice shifts the later ones down. A plain forward index loop
        // would then skip "twice", the next in line.
        dispatcher.RegisterListener(new Listener(log, "first", l => dispatcher.RemoveListener(l)));
        var twice = new Listener(log, "twice");
        dispatcher.RegisterListener(twice);
        // Registrations are counted: two adds and one removal leave a single entry, so "twice"
        // appears once per notice.
        dispatcher.RegisterListener(twice);
        dispatcher.RemoveListener(twice);
        dispatcher.RegisterListener(new Listener(log, "last"));

        fighter.PostEventCharacterChangeState(fighter, TypeCharacter.Monster);
        fighter.PostEventCharacterHit(fighter, 5);

        Assert.Equal(new[] { "first Monster", "twice Monster", "last Monster", "twice hit 5", "last hit 5" }, log);
    }

    [Fact]
    public void Many_listeners_added_during_a_death_join_a_notice_nested_in_it_and_the_next_death_but_not_the_running_one()
    {
        using var framework = new FrameworkHost();
        var dispatcher = CharacterStateDispatcher.s_Instance;
        var log = new List<string>();
        var fighter = new SceneObject("fighter").AddComponent<Fighter>();
        bool added = false;
        dispatcher.RegisterListener(new Listener(log, "first", _ =>
        {
            // Later deaths call this again, so the flag keeps the twenty listeners from being
            // added a second time.
            if (added) return;
            added = true;
            for (int i = 0; i < 20; i++) dispatcher.RegisterListener(new Listener(log, "new" + i));
            // The hit starts inside the death notice and reaches 22 listeners: "first", "second"
            // and the twenty new ones. The outer death then resumes with "second" and stops there,
            // since its range was settled before the additions.
            fighter.PostEventCharacterHit(fighter, 1);
        }));
        dispatcher.RegisterListener(new Listener(log, "second"));

        fighter.PostEventCharacterChangeState(fighter, TypeCharacter.Monster);
        var newNames = Enumerable.Range(0, 20).Select(i => "new" + i).ToList();
        var nestedHit = new[] { "first", "second" }.Concat(newNames).Select(name => name + " hit 1");
        Assert.Equal(new[] { "first Monster" }.Concat(nestedHit).Append("second Monster"), log);

        log.Clear();
        fighter.PostEventCharacterChangeState(fighter, TypeCharacter.Hero);
        Assert.Equal(new[] { "first", "second" }.Concat(newNames).Select(name => name + " Hero"), log);
    }

    [Fact]
    public void Character_listeners_are_dropped_at_every_scene_change()
    {
        using var framework = new FrameworkHost();
        var log = new List<string>();
        CharacterStateDispatcher.s_Instance.RegisterListener(new Listener(log, "old scene"));

        SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
        framework.Host.Step();
        var fighter = new SceneObject("fighter").AddComponent<Fighter>();
        // Had the listener outlived the scene change, this death would have logged "old scene
        // Hero".
        fighter.PostEventCharacterChangeState(fighter, TypeCharacter.Hero);

        Assert.Empty(log);
    }
}
