/*
 * Plays the chain skill through a real skill bar with simulated pointer input. The constructor
 * loads the tables, builds the bar, gives it a set of three base weapons and spawns four heroes,
 * so that the mage is always the one outside the set. Tests then open the panel, draw a path over
 * the nodes, step the host and look at the recorded skill events, the buttons and the time scale.
 * The event dispatcher is shared static state, so the listeners added here must be removed again
 * after each test.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>The chain skill of the skill bar: readiness, the panel, drawing and judging the path, firing, time out.</summary>
public sealed class ChainSkillTests : IDisposable
{
    private static readonly ClassType[] SetHeroes = [ClassType.Knight, ClassType.Cleric, ClassType.Archer];

    private readonly DataFixture fixture;
    private readonly SkillGroup bar;
    private readonly ChainBuffs buffs;
    /// <summary>
    /// Holds every skill event, by hand or by chain, in the order raised. The frame number allows a
    /// check that a chain's skills went off together.
    /// </summary>
    private readonly List<(ClassType Class, object? Payload, int Frame)> fired = [];
    /// <summary>
    /// Removal needs the same delegate that was registered, so each one is kept with its event id.
    /// </summary>
    private readonly List<(EventID Id, Action<object?> Callback)> listeners = [];
    private readonly Dictionary<ClassType, SkillItem> buttons = [];

    public ChainSkillTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.Init();
        new SceneObject("Resources").AddComponent<Vintrel.Game.Items.ResourceManager>();
        new SceneObject("Battle State").AddComponent<BattleStateStandIn>();
        buffs = new SceneObject("Director").AddComponent<ChainBuffs>();
        bar = SkillBarBuilder.Build(CSVLoad.Instance);
        bar.chainSkillSet = new FixedSet([.. SetHeroes.Select(Weapon)]);
        for (int c = 0; c < 5; c++)
        {
            var classType = (ClassType)c;
            // classType is declared inside the loop, so each delegate keeps its own class;
            // capturing c would give them all its final value, 5. The event id is found by offset,
            // so the use-skill events must follow the order of ClassType.
            Action<object?> record = payload => fired.Add((classType, payload, Engine.Time.FrameCount));
            EventDispatcher.s_Instance.RegisterListener(EventID.KnightUseSkill + c, record);
            listeners.Add((EventID.KnightUseSkill + c, record));
        }
        // As in a battle, the chain button shows before the heroes arrive.
        fixture.Host.StepSeconds(2.1f);
        foreach (ClassType hero in (ClassType[])[.. SetHeroes, ClassType.Mage]) buttons[hero] = Spawn(hero);
        fixture.Host.Step();
    }

    public void Dispose()
    {
        foreach ((EventID id, Action<object?> callback) in listeners) EventDispatcher.s_Instance.RemoveListener(id, callback);
        DataFixture.ShutDownLast();
    }

    private GameEngine Engine => fixture.Host.Engine;

    /// <summary>
    /// The same table lookup supplies both the chain set and the weapon a spawned hero carries,
    /// which is what makes the two match.
    /// </summary>
    private static int Weapon(ClassType classType) => CSVLoad.Instance.GetBaseWeaponOfClass(classType);

    /// <summary>
    /// The bar answers the event during the post, so the new item can be read straight away. Last
    /// picks the newest if the class has been spawned before.
    /// </summary>
    private SkillItem Spawn(ClassType classType)
    {
        EventDispatcher.s_Instance.PostEvent(EventID.SpawnHero, new UsersHeroes(classType) { posWeapon = Weapon(classType) });
        return bar.skillItemList.Last(item => item.heroType == classType);
    }

    /// <summary>
    /// Only an active node counts, and First throws if the class has none, so a closed panel fails
    /// here and not later at the pointer.
    /// </summary>
    private ChainSkillItem Node(ClassType classType) => bar.chainSkillItemList.First(node => node.heroType == classType && node.activeSelf);

    private Vector2 Centre(ClassType classType) =>
        UiSystem.Of(Engine).ScreenRectOf(Node(classType).GetComponent<Image>()!)!.Value.Center;

    /// <summary>
    /// The step after the click lets the panel come up before a test asks for the screen positions
    /// of its nodes.
    /// </summary>
    private void OpenPanel()
    {
        Assert.True(bar.isChainReady);
        bar.ClickChainSkill();
        fixture.Host.Step();
        Assert.True(bar.isChainProcessing);
    }

    /// <summary>Presses on the first node, moves over the others in turn and lets go over the last, a frame each.</summary>
    private void Draw(ClassType[] path, Vector2? releaseAt = null)
    {
        // The pointer rests on the node for a frame before the press, so the press lands on
        // something already under it. With a path of one class, press and release happen on the
        // same node.
        fixture.Host.PointerMove(Centre(path[0]));
        fixture.Host.Step();
        fixture.Host.PointerDown(Centre(path[0]));
        fixture.Host.Step();
        foreach (ClassType next in path.Skip(1))
        {
            fixture.Host.PointerMove(Centre(next));
            fixture.Host.Step();
        }
        fixture.Host.PointerUp(releaseAt ?? Centre(path[^1]));
        fixture.Host.Step();
    }

    /// <summary>
    /// Only an event whose payload is the boolean true comes from a chain; one with null or another
    /// value is left out.
    /// </summary>
    private List<(ClassType Class, object? Payload, int Frame)> ChainFires() => fired.Where(f => f.Payload is true).ToList();

    [Fact]
    public void The_button_shows_after_two_seconds_and_glows_with_the_sets_skills_ready_while_a_fourth_counts_down()
    {
        Assert.True(bar.buttonChainSkill!.SceneObject.ActiveSelf);
        Assert.True(bar.isChainReady);
        PanelEffectSkill banners = bar.GetComponent<PanelEffectSkill>()!;
        Assert.Equal(4, banners.chainSkillEffects.Count(banner => banner.SceneObject.ActiveSelf));
        Assert.Equal(SkillEffect.FormatName(buttons[ClassType.Knight].skillName), banners.chainSkillEffects[0].textSkillName!.Content);
        // The mage is not in the set, so its cool-down must leave the chain ready.
        buttons[ClassType.Mage].FireSkillByUser();
        fixture.Host.Step();
        Assert.False(buttons[ClassType.Mage].isReady);
        Assert.True(bar.isChainReady);
        Assert.True(bar.effectButtonChainSkill!.ActiveSelf);

        // The flag is written directly, so SetReadyChainSkill is called by hand to judge readiness
        // again.
        buttons[ClassType.Cleric].isReady = false;
        bar.SetReadyChainSkill();
        Assert.False(bar.isChainReady);
        Assert.False(bar.effectButtonChainSkill.ActiveSelf);
    }

    [Fact]
    public void During_the_chain_tutorial_the_count_holds_drawing_waits_for_the_tutorials_word_and_the_chain_is_reported_once_it_fires()
    {
        var director = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        var tutorial = new StubProcessor(TutorialID.Chainskill);
        director.UseProcessor(tutorial);
        OpenPanel();
        // Longer than the six seconds after which an ordinary panel times out, yet the label must
        // still show its starting value.
        fixture.Host.StepSeconds(7f);
        Assert.True(bar.isChainProcessing);
        Assert.Equal("05", bar.textResult!.Content);

        ClassType[] loop = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Knight];
        Draw(loop);
        Assert.True(bar.isChainProcessing); // the press drew nothing
        Assert.Empty(bar.chainSkillSelectedList);

        // The same path is drawn twice, so this flag alone makes the difference between a press
        // that is ignored and one that draws.
        director.startChainSkill.Value = true;
        Draw(loop);
        Assert.Empty(tutorial.reports); // not before the chain fires
        fixture.Host.StepSeconds(0.45f);
        Assert.Equal(SetHeroes, ChainFires().Select(f => f.Class));
        Assert.Equal([nameof(StubProcessor.OnDragCompleted)], tutorial.reports);
    }

    [Fact]
    public void A_closed_loop_through_the_set_fires_their_skills_in_one_frame_with_banners_and_buffs()
    {
        OpenPanel();
        Assert.Equal(0.1f, Engine.Time.TimeScale, 3);
        Assert.Equal("05", bar.textResult!.Content);
        // The mage's node is ready although it is outside the set, so a player can pick it and
        // spoil the path.
        Assert.True(Node(ClassType.Mage).isReady);

        // Let go outside the window: judged as a release there.
        Draw([ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Knight], releaseAt: new Vector2(-40f, -40f));
        Assert.False(bar.isChainProcessing);
        Assert.False(bar.isDrawing);
        Assert.Equal(SkillGroup.TEXT_CHAIN_SKILL, bar.textResult.Content);
        // The path is judged on release but the skills go off later, so nothing has fired yet; the
        // 0.45 seconds below cover that delay.
        Assert.Empty(ChainFires());

        fixture.Host.StepSeconds(0.45f);
        List<(ClassType Class, object? Payload, int Frame)> chain = ChainFires();
        Assert.Equal(SetHeroes, chain.Select(f => f.Class));
        Assert.Single(chain.Select(f => f.Frame).Distinct());
        // The buff is given once for the chain, not once for each hero in it.
        Assert.Equal(1, buffs.calls);
        Assert.Equal(1f, Engine.Time.TimeScale);
        Assert.False(bar.objectChainSkill!.ActiveSelf);
        Assert.True(bar.GetComponent<PanelEffectSkill>()!.chainSkillEffect!.ActiveSelf);
        // Only the skills that took part go on cool-down; the mage keeps its ready skill.
        Assert.All(SetHeroes, hero => Assert.False(buttons[hero].isReady));
        Assert.True(buttons[ClassType.Mage].isReady);
        Assert.All(buttons.Values, button => Assert.False(button.isBlocked));
        Assert.True(bar.isChainCompleted);
        Assert.Empty(bar.lineRenderer!.Points);
    }

    /// <summary>
    /// In order: a single node, a loop that misses the archer, a path that is not closed, the mage
    /// in the archer's place, and a full loop with the mage added.
    /// </summary>
    [Theory]
    [InlineData(new[] { ClassType.Knight })]
    [InlineData(new[] { ClassType.Knight, ClassType.Cleric, ClassType.Knight })]
    [InlineData(new[] { ClassType.Knight, ClassType.Cleric, ClassType.Archer })]
    [InlineData(new[] { ClassType.Knight, ClassType.Cleric, ClassType.Mage, ClassType.Knight })]
    [InlineData(new[] { ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Mage, ClassType.Knight })]
    public void A_wrong_path_is_discarded_and_a_closed_loop_drawn_again_fires(ClassType[] wrong)
    {
        OpenPanel();
        Draw(wrong);
        Assert.True(bar.isChainProcessing);
        // A discarded path must leave no picks, trail or selected nodes behind, or the next
        // drawing would begin with them.
        Assert.Empty(bar.chainSkillSelectedList);
        Assert.Empty(bar.lineRenderer!.Points);
        Assert.All(SetHeroes, hero => Assert.False(Node(hero).isSelected));
        Assert.Empty(ChainFires());

        // Starts at another hero than the set does: the skills fire in the order drawn, and the
        // archer, touched twice, fires once.
        Draw([ClassType.Archer, ClassType.Knight, ClassType.Cleric, ClassType.Archer]);
        fixture.Host.StepSeconds(0.45f);
        Assert.Equal([ClassType.Archer, ClassType.Knight, ClassType.Cleric], ChainFires().Select(f => f.Class));
    }

    [Fact]
    public void Time_out_fires_nothing_puts_every_ready_skill_on_a_full_cool_down_and_hides_the_trail()
    {
        SkillItem mage = buttons[ClassType.Mage];
        mage.FireSkillByUser();
        fixture.Host.StepSeconds(1f);
        OpenPanel();
        // A wrong path first: the counting mage's node was not pickable and stays so after the path is discarded.
        Draw([ClassType.Knight, ClassType.Mage, ClassType.Cleric]);
        // A node whose skill is counting down stays marked as selected, which keeps it from being
        // picked. The knight's mark came from the path and is cleared with it.
        Assert.True(Node(ClassType.Mage).isSelected);
        Assert.False(Node(ClassType.Knight).isSelected);
        // A new drag is begun and held, so that the time out arrives with the pointer still down
        // and has to clear the trail itself.
        fixture.Host.PointerMove(Centre(ClassType.Knight));
        fixture.Host.Step();
        fixture.Host.PointerDown(Centre(ClassType.Knight));
        fixture.Host.Step();
        Assert.True(DragEffect.s_Instance!.SceneObject.ActiveSelf);

        // The count runs on real time: 05 to 00, then time out a second later, though the game runs at a tenth.
        fixture.Host.StepSeconds(4.5f);
        // After a little over 4.5 seconds the count stands at 01, its fifth step down from 05
        // being still to come. The next 1.6 seconds carry it past six, where the time out falls.
        Assert.Equal("01", bar.textResult!.Content);
        fixture.Host.StepSeconds(1.6f);
        Assert.Equal(SkillGroup.TEXT_TIME_OUT, bar.textResult.Content);
        Assert.False(bar.isChainProcessing);
        Assert.False(DragEffect.s_Instance.SceneObject.ActiveSelf);
        Assert.Empty(DragEffect.s_Instance.line!.Points);
        Assert.All(SetHeroes, hero => Assert.False(buttons[hero].isReady));
        // The mage was already counting, so it keeps its partial cool-down, while the knight below
        // starts a nearly full one.
        float mageCounted = mage.countDownFill;
        Assert.InRange(mageCounted, 0.01f, 0.99f);

        // Letting go after the time out must not have the abandoned path judged.
        fixture.Host.PointerUp(Centre(ClassType.Knight));
        fixture.Host.StepSeconds(0.5f);
        Assert.False(bar.objectChainSkill!.ActiveSelf);
        Assert.Empty(ChainFires());
        Assert.True(bar.isChainCompleted);
        Assert.Equal(1f, Engine.Time.TimeScale);
        Assert.InRange(buttons[ClassType.Knight].countDownFill, 0.9f, 1f);

        // Once the skills are back, the chain is ready again.
        fixture.Host.StepSeconds(buttons.Values.Max(b => b.timePerSkill) + 0.5f);
        Assert.True(bar.isChainReady);
    }

    [Fact]
    public void A_hero_that_falls_while_the_path_is_drawn_gets_no_chain_event()
    {
        OpenPanel();
        fixture.Host.PointerMove(Centre(ClassType.Knight));
        fixture.Host.Step();
        fixture.Host.PointerDown(Centre(ClassType.Knight));
        fixture.Host.Step();
        // Drawn by hand instead of with Draw, because the archer has to fall after it was picked
        // and before the loop is closed.
        foreach (ClassType next in (ClassType[])[ClassType.Cleric, ClassType.Archer])
        {
            fixture.Host.PointerMove(Centre(next));
            fixture.Host.Step();
        }
        bar.StopSkill(ClassType.Archer);
        Assert.False(Node(ClassType.Archer).isReady);
        fixture.Host.PointerMove(Centre(ClassType.Knight));
        fixture.Host.Step();
        fixture.Host.PointerUp(Centre(ClassType.Knight));
        fixture.Host.StepSeconds(0.5f);

        // The loop still counts as complete, but the fallen archer is skipped and the other two
        // fire.
        Assert.Equal([ClassType.Knight, ClassType.Cleric], ChainFires().Select(f => f.Class));
        Assert.True(bar.isChainCompleted);
    }

    [Fact]
    public void A_set_of_four_is_ready_when_four_skills_are()
    {
        // The set is replaced after the bar was prepared, so CheckWeaponSet has to be called for
        // the bar to take it in.
        bar.chainSkillSet = new FixedSet([.. buttons.Keys.Select(Weapon)]);
        bar.CheckWeaponSet();
        Assert.True(bar.isChainReady);
        buttons[ClassType.Mage].FireSkillByUser();
        fixture.Host.Step();
        // Three ready skills would be enough for the usual set, but not for one of four.
        Assert.Equal(3, bar.availableSkill);
        Assert.False(bar.isChainReady);
    }

    private sealed class FixedSet(List<int> weapons) : IChainSkillSet
    {
        public bool GetResultCheckHasWeaponSet() => weapons.Count > 0;

        public IReadOnlyList<int> GetWeaponSetInTeam() => weapons;
    }

    private sealed class ChainBuffs : Component, IChainSkillBuffs
    {
        public int calls;

        public void BuffWhenChainSKill() => calls++;
    }

    /// <summary>
    /// Reports a plain battle that is neither won nor lost. SetTimeScale writes straight to the
    /// engine and ignores the lock argument, so tests can read the slowed and restored speed from
    /// Engine.Time.
    /// </summary>
    private sealed class BattleStateStandIn : Component, IBattleState
    {
        public bool isWin => false;

        public bool isLose => false;

        public bool IsOnlineBossFight => false;

        public bool IsCinematicTime => false;

        public void SetTimeScale(float value, bool? lockTimescale = null) => Engine.Time.TimeScale = value;
    }
}
