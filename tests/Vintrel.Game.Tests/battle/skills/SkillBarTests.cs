/*
 * Runs the real skill bar, built from the built-in tables, inside a headless host. Heroes enter
 * through the SpawnHero event, skills are triggered by clicks, direct calls or auto play, and
 * listeners on the five use-skill events record what was fired and when. Silence, victory and
 * cool-down cuts are posted as events too, so the tests cover the path from the dispatcher through
 * the bar to its buttons. The last tests cover the banner that shows a skill's name.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>The skill bar on the battle screen: buttons per hero, game-time cool-downs, the fire queue, silence and the end.</summary>
public sealed class SkillBarTests : IDisposable
{
    private readonly DataFixture fixture;
    private readonly SkillGroup bar;
    private readonly List<(ClassType Class, float At)> fired = [];
    private readonly List<(EventID Id, Action<object?> Callback)> listeners = [];

    /// <summary>
    /// The tables are loaded before the bar is built, because the bar reads CSVLoad.Instance. The
    /// listeners are in place before any hero is spawned.
    /// </summary>
    public SkillBarTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.Init();
        new SceneObject("Resources").AddComponent<Vintrel.Game.Items.ResourceManager>();
        bar = SkillBarBuilder.Build(CSVLoad.Instance);
        for (int c = 0; c < 5; c++)
        {
            // Declared inside the loop so that each listener keeps its own class. Adding c to the
            // first event relies on the use-skill events following the order of ClassType.
            var classType = (ClassType)c;
            Action<object?> record = _ => fired.Add((classType, fixture.Host.Engine.Time.TimeSinceStart));
            EventDispatcher.s_Instance.RegisterListener(EventID.KnightUseSkill + c, record);
            listeners.Add((EventID.KnightUseSkill + c, record));
        }
        fixture.Host.Step();
    }

    public void Dispose()
    {
        // Removal needs the same delegate that was registered, which is why the constructor keeps
        // each pair. It happens before the fixture is shut down.
        foreach ((EventID id, Action<object?> callback) in listeners) EventDispatcher.s_Instance.RemoveListener(id, callback);
        DataFixture.ShutDownLast();
    }

    /// <summary>
    /// Posts the event and returns the newest button of that class. A weapon index of -1 stands for
    /// a hero without a weapon.
    /// </summary>
    private SkillItem Spawn(ClassType classType, bool withWeapon = true)
    {
        int weapon = withWeapon ? CSVLoad.Instance.GetBaseWeaponOfClass(classType) : -1;
        EventDispatcher.s_Instance.PostEvent(EventID.SpawnHero, new UsersHeroes(classType) { posWeapon = weapon });
        return bar.skillItemList.Last(item => item.heroType == classType);
    }

    /// <summary>
    /// Follows the tables from the class's base weapon to its skill, so the expected time does not
    /// depend on the bar's own reading.
    /// </summary>
    private float CoolDownOf(ClassType classType) =>
        CSVLoad.Instance.GetSkill(CSVLoad.Instance.GetWeapon(CSVLoad.Instance.GetBaseWeaponOfClass(classType)).idSkill).skillCountDown;

    /// <summary>
    /// The first frame brings the layout up to date before the button's place is read; the second
    /// lets the UI handle the click. A button that is not on screen makes this throw.
    /// </summary>
    private void Click(SkillItem item)
    {
        fixture.Host.Step();
        Rect rect = UiSystem.Of(fixture.Host.Engine).ScreenRectOf(item.imageButton!)!.Value;
        fixture.Host.Click(rect.Center);
        fixture.Host.Step();
    }

    [Fact]
    public void Every_hero_with_a_weapon_starts_ready_and_a_hero_without_one_never_fires()
    {
        SkillItem knight = Spawn(ClassType.Knight);
        SkillItem cleric = Spawn(ClassType.Cleric, withWeapon: false);
        Assert.True(knight.isReady);
        Assert.Equal(0f, knight.imageCountDown!.FillAmount);
        Assert.Equal(CoolDownOf(ClassType.Knight), knight.timePerSkill);
        Assert.Equal("avatar_1", knight.imageAvatarHero!.Sprite);
        Assert.StartsWith("skill_knight", knight.imageIconSkill!.Sprite);
        Assert.False(cleric.isReady);
        Assert.True(cleric.isStopped);
        // Only the knight counts; a stopped button is not part of the available skills.
        Assert.Equal(1, bar.availableSkill);

        cleric.FireSkillByUser();
        fixture.Host.StepSeconds(1f);
        Assert.Empty(fired);
    }

    [Fact]
    public void A_click_on_the_button_fires_its_class_skill_and_the_shade_counts_down_in_game_time()
    {
        SkillItem knight = Spawn(ClassType.Knight);
        Click(knight);
        Assert.Equal([ClassType.Knight], fired.Select(f => f.Class));
        Assert.False(knight.isReady);
        Assert.InRange(knight.imageCountDown!.FillAmount, 0.9f, 1f);

        // Slow motion: a tenth of the cool-down in real time is a hundredth in game time.
        float t = knight.timePerSkill;
        fixture.Host.Engine.Time.TimeScale = 0.1f;
        // Half the cool-down in real time is a twentieth of it in game time, so the shade should
        // stand near 0.95.
        fixture.Host.StepSeconds(t * 0.5f);
        Assert.False(knight.isReady);
        Assert.InRange(knight.imageCountDown.FillAmount, 0.9f, 0.99f);
        fixture.Host.Engine.Time.TimeScale = 1f;
        // A full cool-down at normal speed on top of that twentieth makes 1.05, just past the end.
        fixture.Host.StepSeconds(t);
        Assert.True(knight.isReady);
        Assert.Equal(0f, knight.imageCountDown.FillAmount);

        // In auto play a click does nothing: the button fires by itself one second after it is ready.
        bar.OnAutoPlay();
        Click(knight);
        Assert.Single(fired);
        // Slightly more than the one-second delay of auto play, so the second entry comes from the
        // button itself and not from the click.
        fixture.Host.StepSeconds(1.1f);
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void Three_skills_clicked_at_once_go_out_one_second_of_game_time_apart()
    {
        SkillItem[] team = [Spawn(ClassType.Knight), Spawn(ClassType.Cleric), Spawn(ClassType.Archer)];
        // The clock has already run during setup, so times are taken relative to this point.
        float start = fixture.Host.Engine.Time.TimeSinceStart;
        foreach (SkillItem item in team) item.FireSkillByUser();
        fixture.Host.StepSeconds(2.5f);
        Assert.Equal([ClassType.Knight, ClassType.Cleric, ClassType.Archer], fired.Select(f => f.Class));
        float[] at = fired.Select(f => f.At - start).ToArray();
        // The tolerance is half a frame to either side of the second.
        Assert.InRange(at[1] - at[0], 0.95f, 1.05f);
        Assert.InRange(at[2] - at[1], 0.95f, 1.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_out_of_a_pressed_button_drags_its_hero_and_no_click_fires_meanwhile(bool heroFound)
    {
        // The pointer is pressed on the button and then moved well off it while held, which the
        // bar takes as a wish to drag the hero.
        SkillItem knight = Spawn(ClassType.Knight);
        var touch = new SceneObject("Touch").AddComponent<TouchStandIn>();
        touch.found = heroFound;
        fixture.Host.Step();
        Vector2 centre = UiSystem.Of(fixture.Host.Engine).ScreenRectOf(knight.imageButton!)!.Value.Center;
        fixture.Host.PointerMove(centre);
        fixture.Host.PointerDown(centre);
        fixture.Host.Step();
        fixture.Host.PointerMove(centre + new Vector2(0f, -260f));
        fixture.Host.Step();

        // The bar asks for the hero in both cases, exactly once; only the answer decides whether a
        // drag begins.
        Assert.Equal([ClassType.Knight], touch.asked);
        Assert.Equal(heroFound, knight.isDraggingHero);
        // While the hero is dragged the button refuses to fire; with no hero to drag it fires as before.
        knight.ButtonUseSkill();
        Assert.Equal(heroFound ? 0 : 1, fired.Count);

        fixture.Host.PointerUp(centre + new Vector2(0f, -260f));
        fixture.Host.Step();
        // Calls the callback the bar handed over, which clears its dragging flag. If no hero was
        // found there is no callback and the flag was never set.
        touch.EndDrag();
        Assert.False(knight.isDraggingHero);
    }

    /// <summary>
    /// Takes the place of the battle's touch handling. It notes each class asked for and keeps the
    /// end callback only when a hero is found, so isDragging holds from an accepted request until
    /// EndDrag.
    /// </summary>
    private sealed class TouchStandIn : Component, IHeroDrag
    {
        public readonly List<ClassType> asked = [];
        public bool found;
        private Action? end;

        public bool isDragging => end != null;

        public bool DragHeroOfClass(ClassType classType, Action endDrag)
        {
            asked.Add(classType);
            if (found) end = endDrag;
            return found;
        }

        public void EndDrag()
        {
            // Invoked once and then forgotten, so a second EndDrag does nothing.
            end?.Invoke();
            end = null;
        }
    }

    [Fact]
    public void Silence_takes_a_ready_skill_off_the_counter_and_its_end_fires_it_in_auto_play()
    {
        SkillItem cleric = Spawn(ClassType.Cleric);
        int before = bar.availableSkill;
        EventDispatcher.s_Instance.PostEvent(EventID.SilentSkill, ClassType.Cleric);
        Assert.Equal(before - 1, bar.availableSkill);
        // The silenced skill would otherwise be ready, so an empty record shows that the block
        // holds against the user too.
        cleric.FireSkillByUser();
        Assert.DoesNotContain(fired, f => f.Class == ClassType.Cleric);

        bar.OnAutoPlay();
        // Lifting the silence restores the counter at once, but auto play still waits its full
        // second: nothing at 0.9 s, fired by 1.1 s.
        EventDispatcher.s_Instance.PostEvent(EventID.UnBlockSkill, ClassType.Cleric);
        Assert.Equal(before, bar.availableSkill);
        fixture.Host.StepSeconds(0.9f);
        Assert.Empty(fired);
        fixture.Host.StepSeconds(0.2f);
        Assert.Contains(fired, f => f.Class == ClassType.Cleric);
    }

    [Fact]
    public void Victory_with_two_skills_queued_posts_neither_and_leaves_both_not_ready()
    {
        SkillItem[] team = [Spawn(ClassType.Knight), Spawn(ClassType.Cleric), Spawn(ClassType.Archer)];
        foreach (SkillItem item in team) item.FireSkillByUser();
        // The first skill leaves at once and starts the interval, so the other two are still
        // queued when the battle is won.
        Assert.Single(fired);
        Assert.Equal(2, bar.queuedSkills);

        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Victory);
        // Long enough for both queued skills to have gone out if victory had not dropped them.
        fixture.Host.StepSeconds(3f);
        Assert.Single(fired);
        Assert.All(team, item => Assert.False(item.isReady));
        Assert.False(bar.isReadyFireSkill);
    }

    [Fact]
    public void A_cool_down_cut_brings_the_skill_back_sooner()
    {
        SkillItem knight = Spawn(ClassType.Knight);
        knight.FireSkillByUser();
        float t = knight.timePerSkill;
        fixture.Host.StepSeconds(t * 0.4f);
        // Takes 0.3 of the cool-down off after 0.4 have run. Another 0.25 makes 0.95, not yet
        // ready; the last 0.1 makes 1.05.
        EventDispatcher.s_Instance.PostEvent(EventID.UpdateCoolDownSkill, new Vintrel.Game.Battle.Fighters.ParamUpdateCoolDownSkill(ClassType.Knight, t * 0.3f));
        fixture.Host.StepSeconds(t * 0.25f);
        Assert.False(knight.isReady);
        fixture.Host.StepSeconds(t * 0.1f);
        Assert.True(knight.isReady);
    }

    /// <summary>
    /// A one-letter name is all large, and an empty name stays empty without an empty size tag.
    /// </summary>
    [Theory]
    [InlineData("Fire Rain", "<size=170>F</size>ire Rain")]
    [InlineData("X", "<size=170>X</size>")]
    [InlineData("", "")]
    public void The_banner_draws_the_first_letter_of_the_name_large(string name, string shown) =>
        Assert.Equal(shown, SkillEffect.FormatName(name));

    [Fact]
    public void A_hero_starting_its_skill_shows_the_banner_for_a_second_and_a_half_of_real_time()
    {
        var banner = SceneObject.FindFirst<Vintrel.Game.Battle.Fighters.ISkillBanner>()!;
        SkillEffect effect = bar.GetComponent<PanelEffectSkill>()!.skillEffect!;
        banner.ShowSkillEffect(ClassType.Mage, "Fire Rain");
        Assert.True(effect.SceneObject.ActiveSelf);
        Assert.Equal("<size=170>F</size>ire Rain", effect.textSkillName!.Content);
        Assert.Equal("class_mage", effect.imageAvatar!.Sprite);
        // Portrait background and name plate share one colour for the hero shown.
        Assert.Equal(effect.imageBgAvatar!.Color, effect.imageBgSkillName!.Color);

        // In slow motion 1.3 s and 1.6 s of real time are only 0.13 s and 0.16 s of game time, so
        // the banner can only vanish here if it counts real time.
        fixture.Host.Engine.Time.TimeScale = 0.1f;
        fixture.Host.StepSeconds(1.3f);
        Assert.True(effect.SceneObject.ActiveSelf);
        fixture.Host.StepSeconds(0.3f);
        Assert.False(effect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_banner_shown_again_while_up_stays_a_full_show_time_from_the_second_showing()
    {
        var banner = SceneObject.FindFirst<Vintrel.Game.Battle.Fighters.ISkillBanner>()!;
        SkillEffect effect = bar.GetComponent<PanelEffectSkill>()!.skillEffect!;
        banner.ShowSkillEffect(ClassType.Mage, "Fire Rain");
        fixture.Host.StepSeconds(1f);
        banner.ShowSkillEffect(ClassType.Archer, "Arrow Rain");
        // 2.3 s after the first showing, whose own end at 1.5 s must not hide the second. That one
        // began at 1 s and lasts until 2.5 s.
        fixture.Host.StepSeconds(1.3f);
        Assert.True(effect.SceneObject.ActiveSelf);
        Assert.Equal("<size=170>A</size>rrow Rain", effect.textSkillName!.Content);
        fixture.Host.StepSeconds(0.3f);
        Assert.False(effect.SceneObject.ActiveSelf);

        // A showing after the banner has gone again gets its full time, so no timer is left over
        // from the earlier two.
        banner.ShowSkillEffect(ClassType.Mage, "Fire Rain");
        fixture.Host.StepSeconds(1.3f);
        Assert.True(effect.SceneObject.ActiveSelf);
        fixture.Host.StepSeconds(0.3f);
        Assert.False(effect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_chain_banner_recolours_its_decorations_and_leaves_the_name_plate_alone()
    {
        SkillEffect effect = bar.GetComponent<PanelEffectSkill>()!.skillEffect!;
        var deco = effect.SceneObject.AddComponent<Image>();
        effect.imageDecoList = [deco];
        // Read before the chain banner is shown, so the check compares with the colour the plate
        // had until then.
        Color plate = effect.imageBgSkillName!.Color;
        effect.ShowEffect("Leap", ClassType.Knight, isChainSkill: true);
        Assert.Equal(plate, effect.imageBgSkillName.Color);
        Assert.Equal(SkillBannerStyle.ColorOf(ClassType.Knight), deco.Color);
    }
}
