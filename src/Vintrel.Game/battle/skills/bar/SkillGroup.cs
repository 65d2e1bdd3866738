using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The skill bar of the battle screen: one <see cref="SkillItem"/> per hero of the team, made from the
/// template and reused when hidden. Every frame the chain panel runs, the buttons count down in game
/// time, then the fire queue posts at most one class skill event per <see cref="timeWaitForSkill"/>
/// seconds of game time. Silence blocks a class's button, a death stops it, victory or defeat ends the bar.
/// </summary>
internal sealed partial class SkillGroup : Component, ICharacterState, ISkillReadiness
{
    public SkillItem? itemPoolSkill;
    public float timeWaitForSkill = 1f;

    /// <summary>Horizontal distance between buttons; the row is centred on the template's place for a team of five.</summary>
    public float itemSpacing = 170f;

    /// <summary>The tables the bar was built with; its buttons read their weapons' skills there.</summary>
    public CSVLoad? tables;

    private readonly List<SkillItem> items = new();
    private readonly List<(EventID Id, Action<object?> Callback)> listeners = new();
    private SkillFireQueue? fireQueue;
    private Action? onGameOver;

    /// <summary>Every button made so far, in spawn order.</summary>
    public IReadOnlyList<SkillItem> skillItemList => items;

    /// <summary>The ready counter: shown buttons whose skill is ready and not silenced, counted from the buttons themselves.</summary>
    public int availableSkill
    {
        get
        {
            int ready = 0;
            foreach (SkillItem item in items)
            {
                if (item.SceneObject.ActiveSelf && item.isReady && !item.isBlocked) ready++;
            }
            return ready;
        }
    }

    /// <summary>The fire gate: a fire happened and the interval runs.</summary>
    public bool isReadyFireSkill
    {
        get => Queue.isReadyFireSkill;
        set => Queue.isReadyFireSkill = value;
    }

    public int queuedSkills => Queue.Count;

    private SkillFireQueue Queue => fireQueue ??= new SkillFireQueue(FireSkill) { timeWaitForSkill = timeWaitForSkill };

    protected override void OnCreate()
    {
        CreateChain();
        Listen(EventID.SpawnHero, OnSpawnHero);
        Listen(EventID.SilentSkill, BlockSkill);
        Listen(EventID.SilentAllSkill, BlockSkillOfAllHero);
        Listen(EventID.UnBlockSkill, UnBlockSkill);
        Listen(EventID.DebuffSilent, UnBlockSkill);
        Listen(EventID.UpdateCoolDownSkill, UpdateCoolDown);
        Listen(EventID.HeroAutoPlay, _ => OnAutoPlay());
        Listen(EventID.HeroStopAutoPlay, _ => OnHandPlay());
        onGameOver = OnStatusGameOver;
        this.RegisterListenerChangeGameState(GameState.Victory, onGameOver);
        this.RegisterListenerChangeGameState(GameState.Defeat, onGameOver);
        CharacterStateDispatcher.s_Instance.RegisterListener(this);
    }

    protected override void OnDestroyed()
    {
        if (EventDispatcher.HasInstance())
        {
            foreach ((EventID id, Action<object?> callback) in listeners) this.RemoveListener(id, callback);
        }
        listeners.Clear();
        if (onGameOver != null)
        {
            this.RemoveListenerChangeGameState(GameState.Victory, onGameOver);
            this.RemoveListenerChangeGameState(GameState.Defeat, onGameOver);
        }
        if (CharacterStateDispatcher.HasInstance()) CharacterStateDispatcher.s_Instance.RemoveListener(this);
    }

    protected override void OnFrame()
    {
        Processing();
        foreach (SkillItem item in items) item.CountDownTimeSkill();
        Queue.CheckFireSkill(Engine.Time.DeltaTime);
    }

    /// <summary>A hero of the team was spawned: a free button is set up for it.</summary>
    public void OnSpawnHero(object? param)
    {
        if (param is not UsersHeroes hero || itemPoolSkill == null) return;
        SkillItem item = items.Find(button => !button.SceneObject.ActiveSelf) ?? NewItem();
        item.SetData(this, hero, hero.posWeapon >= 0);
        SetUpChainNode(item);
        RefreshChainBanners();
        SetReadyChainSkill();
    }

    public void AddSkillReadyFire(ObserverSkillData data) => Queue.AddSkillReadyFire(data);

    /// <summary>Every button of that weapon is no longer ready and counts down from now; a chain's count goes down by one.</summary>
    public void SetSkillToUsed(int weaponID)
    {
        if (weaponID < 0) return;
        foreach (SkillItem item in items)
        {
            if (item.weaponID == weaponID) item.SetUsed();
        }
        LowerChainCount();
        SetReadyChainSkill();
    }

    public void SetSkillToClicked(int weaponID)
    {
        foreach (SkillItem item in items)
        {
            if (item.weaponID == weaponID) item.isClicked = true;
        }
    }

    public void StopFireSkill() => Queue.StopFireSkill(data => SetSkillToUsed(data.weaponID));

    public void BlockSkill(object? heroType) => ForClass(heroType, item => item.SetBlocked(true));

    public void UnBlockSkill(object? heroType) => ForClass(heroType, item => item.SetBlocked(false));

    public void BlockSkillOfAllHero(object? hero)
    {
        foreach (SkillItem item in items) item.SetBlocked();
    }

    public void UpdateCoolDown(object? param)
    {
        if (param is ParamUpdateCoolDownSkill change) ForClass(change.classType, item => item.UpdateCoolDownSkill(change.redution));
    }

    public void OnAutoPlay()
    {
        SetChainButtonPlay(auto: true);
        foreach (SkillItem item in items) item.SetAutoPlay(true);
    }

    public void OnHandPlay()
    {
        SetChainButtonPlay(auto: false);
        foreach (SkillItem item in items) item.SetAutoPlay(false);
    }

    /// <summary>Victory or defeat: every silence ends, what is still queued is taken out unfired, and the chain panel closes.</summary>
    public void OnStatusGameOver()
    {
        foreach (SkillItem item in items) item.SetBlocked(false);
        StopFireSkill();
        CloseChainAtGameOver();
        SetReadyChainSkill();
    }

    public void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType)
    {
        if (characterType == TypeCharacter.Hero && baseCharacter is IHeroFighter hero) StopSkill(hero.classCharacter);
    }

    public void CharacterHit(BaseCharacter baseCharacter, float damage)
    {
    }

    /// <summary>The class's hero fell: its button stops for good and its chain node can no longer be picked or fired.</summary>
    public void StopSkill(ClassType classType)
    {
        ForClass(classType, item => item.SetStopped(true));
        StopChainNode(classType);
        SetReadyChainSkill();
    }

    /// <summary>Asked every frame by automatic play, so a plain walk over the buttons.</summary>
    public bool IsSkillReady(ClassType classType)
    {
        foreach (SkillItem item in items)
        {
            if (item.heroType == classType && item.SceneObject.ActiveSelf) return item.isReady;
        }
        return false;
    }

    public void MarkSkillUsed(ClassType classType)
    {
        ForClass(classType, item => item.isReady = false);
        SetReadyChainSkill();
    }

    /// <summary>Posts the entry's class skill event with its chain flag and marks its skill used.</summary>
    private void FireSkill(ObserverSkillData data)
    {
        this.PostEvent(data.id, ChainFlag.Of(data.isChainSkill));
        SetSkillToUsed(data.weaponID);
    }

    private SkillItem NewItem()
    {
        SceneObject copy = SceneObject.Clone(itemPoolSkill!.SceneObject, itemPoolSkill.Transform.Parent);
        copy.SetActive(false);
        SkillItem item = copy.GetComponent<SkillItem>()!;
        if (item.rectSkillItem is { } rect)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = (items.Count - 2) * itemSpacing };
        }
        items.Add(item);
        return item;
    }

    private void ForClass(object? heroType, Action<SkillItem> action)
    {
        if (heroType is not ClassType classType) return;
        foreach (SkillItem item in items)
        {
            if (item.heroType == classType && item.SceneObject.ActiveSelf) action(item);
        }
    }

    private void Listen(EventID id, Action<object?> callback)
    {
        this.RegisterListener(id, callback);
        listeners.Add((id, callback));
    }
}
