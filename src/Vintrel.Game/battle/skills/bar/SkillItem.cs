using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// One hero's skill button: portrait, health, the weapon skill's icon and its cool-down shade. A
/// ready skill fires on a click, or by itself one second of game time later in auto play; the bar
/// queues every fire. Silence blocks it, the hero's death stops it. Pressing the button and dragging
/// out of it drags its hero across the field instead.
/// </summary>
internal sealed class SkillItem : BaseButtonControl, IDragHandler
{
    public const float SLIDE_SECONDS = 0.4f;
    public const float AUTO_FIRE_DELAY = 1f;
    private static readonly Wait AutoFireWait = Wait.Seconds(AUTO_FIRE_DELAY);

    public RectTransform? rectSkillItem;
    public float posShowSkillY;
    public Image? imageAvatarHero;
    public Image? imageIconSkill;
    public Image? imageHealthBar;
    public Image? imageCountDown;
    public SceneObject? iconSkillObj;
    public SceneObject? shadowAvatar;
    public SceneObject? skillEffect;
    public int weaponID = -1;
    public ClassType heroType;
    public EventID eventID;

    private SkillCoolDown coolDown = SkillCoolDown.NotReady();
    private float valueSkillCountDown;
    private float saveTimePerSkill;
    private bool autoPlay;
    private bool stopped;
    private bool blocked;
    private SkillGroup? owner;
    private Routine? autoFire;
    private Action<object?>? onHealth;
    private Action<object?>? onAtCenter;
    private Action? onDragEnded;
    private bool isDragAvatar;
    private bool isExit;
    private bool isBack;

    /// <summary>Fired by the player since it became ready.</summary>
    public bool isClicked { get; set; }

    public float timePerSkill => coolDown.TimePerSkill;

    /// <summary>The name of the weapon's skill; empty without a weapon.</summary>
    public string skillName { get; private set; } = string.Empty;

    public bool isStopped => stopped;

    public bool isAutoPlay => autoPlay;

    /// <summary>The hero is being dragged from this button.</summary>
    public bool isDraggingHero => isDragAvatar;

    /// <summary>Ready to fire; the glow shows only when ready and not silenced.</summary>
    public bool isReady
    {
        get => coolDown.IsReady;
        set
        {
            if (value) coolDown.SetReady();
            else coolDown.SetUsed();
            skillEffect?.SetActive(value && !blocked);
        }
    }

    /// <summary>Silenced; hides the base's click guard of the same name. A change re-runs the bar's chain readiness test.</summary>
    public new bool isBlocked
    {
        get => blocked;
        set
        {
            bool changed = blocked != value;
            blocked = value;
            if (changed) owner?.SetReadyChainSkill();
        }
    }

    /// <summary>The shade over the icon: 1 right after a fire, 0 when ready.</summary>
    public float countDownFill => imageCountDown?.FillAmount ?? coolDown.Fill;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.UpdateHealh, onHealth = OnUpdateHealthBar);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (autoFire != null) StopRoutine(autoFire);
        autoFire = null;
        StopListeningAtCenter();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onHealth != null && EventDispatcher.HasInstance()) this.RemoveListener(EventID.UpdateHealh, onHealth);
    }

    /// <summary>Sets the button up for one hero of the team; without a weapon it never fires.</summary>
    public void SetData(SkillGroup skillGroup, UsersHeroes heroData, bool isHaveWeapon)
    {
        StopListeningAtCenter();
        this.RegisterListener(EventID.HeroAtCenter, onAtCenter = OnHeroMoveCenter);
        owner = skillGroup;
        heroType = heroData.heroType;
        if (imageAvatarHero != null) imageAvatarHero.Sprite = ResourceManager.s_Instance?.GetSpriteSmallCharacter(heroType);
        SetButtonTutorial(heroType);
        stopped = !isHaveWeapon;
        isBlocked = !isHaveWeapon;
        autoPlay = !isHaveWeapon;
        coolDown = new SkillCoolDown(0f);
        isReady = false;
        isClicked = false;
        SetInteractable(isHaveWeapon);
        UpdateHealthBar(1f, 1f);
        if (isHaveWeapon)
        {
            weaponID = WeaponIdOf(heroData);
            CSVLoad tables = skillGroup.tables ?? throw new InvalidOperationException("The skill bar was built without its tables.");
            SkillInfo skill = tables.GetSkill(tables.GetWeapon(weaponID).idSkill);
            skillName = skill.name;
            valueSkillCountDown = PropertiesManager.s_Instance?.GetHeroProperties(heroType).finalBaseProperties.skillCountDown ?? 0f;
            coolDown.TimePerSkill = skill.skillCountDown - valueSkillCountDown;
            saveTimePerSkill = coolDown.TimePerSkill;
            if (imageIconSkill != null) imageIconSkill.Sprite = SpriteContainer.Pick(ResourceManager.s_Instance?.spritesContainer.spritesSkill ?? [], skill.id);
            eventID = (EventID)((int)heroType + (int)EventID.KnightUseSkill);
            isReady = true;
        }
        else
        {
            weaponID = -1;
            skillName = string.Empty;
        }
        ShowFill();
        iconSkillObj?.SetActive(isHaveWeapon);
        shadowAvatar?.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The weapon the hero holds: its position in the player's owned weapons when the player owns the
    /// class and the position is inside the list, else the position itself taken as a weapon id.
    /// </summary>
    public static int WeaponIdOf(UsersHeroes heroData)
    {
        UserData? record = UserManager.s_Instance?.userData;
        bool owned = record != null && record.usersHeroes.Exists(hero => hero.heroType == heroData.heroType);
        return owned && heroData.posWeapon < record!.WeaponsData.Count ? record.WeaponsData[heroData.posWeapon].id : heroData.posWeapon;
    }

    /// <summary>One frame of the cool-down in game time; a shown, interactable button neither ready nor stopped counts.</summary>
    public void CountDownTimeSkill()
    {
        if (!SceneObject.ActiveInHierarchy || !IsInteractable || isReady || stopped) return;
        bool readyNow = coolDown.CountDown(Engine.Time.DeltaTime);
        ShowFill();
        if (!readyNow) return;
        isReady = true;
        owner?.SetReadyChainSkill();
        isClicked = false;
        if (!blocked) AutoFireSkill();
    }

    public override void ActionClick()
    {
        base.ActionClick();
        ButtonUseSkill();
    }

    /// <summary>The press handler: refused while the hero is dragged from here, after the mouse came back onto the button, or while the field's touch control drags.</summary>
    public void ButtonUseSkill()
    {
        if (isDragAvatar || isBack || SceneObject.FindFirst<IHeroDrag>() is { isDragging: true }) return;
        FireSkillByUser();
    }

    public override void OnPointerExit(PointerEvent e)
    {
        bool wasPressed = State == SelectionState.Pressed;
        base.OnPointerExit(e);
        if (wasPressed) OnExit();
    }

    public override void OnPointerEnter(PointerEvent e)
    {
        base.OnPointerEnter(e);
        OnEnter();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        OnUp();
    }

    public void OnDrag(PointerEvent e) => OnDragItem();

    /// <summary>The mouse left the pressed button.</summary>
    public void OnExit() => isExit = true;

    /// <summary>The mouse came back onto the button after leaving it.</summary>
    public void OnEnter()
    {
        if (isExit) isBack = true;
    }

    public void OnUp()
    {
        isExit = false;
        isBack = false;
    }

    /// <summary>A drag out of the button: the first living hero of the class is dragged, when it can be steered.</summary>
    public void OnDragItem()
    {
        if (!isExit || isDragAvatar || SceneObject.FindFirst<IHeroDrag>() is not { isDragging: false } touch) return;
        isDragAvatar = true;
        // With no hero to drag nothing would ever clear the flag, and the button would refuse every later press.
        if (!touch.DragHeroOfClass(heroType, onDragEnded ??= () => isDragAvatar = false)) isDragAvatar = false;
    }

    public void FireSkillByUser()
    {
        if (autoPlay || blocked || !isReady || isClicked) return;
        isClicked = true;
        if (coolDown.TimePerSkill <= 0f) coolDown.TimePerSkill = saveTimePerSkill;
        FireSkill();
    }

    /// <summary>In auto play: the skill fires one second of game time later.</summary>
    public void AutoFireSkill()
    {
        if (!autoPlay || !SceneObject.ActiveInHierarchy) return;
        autoFire = StartRoutine(WaitForFireSkill());
    }

    private IEnumerator WaitForFireSkill()
    {
        yield return AutoFireWait;
        FireSkill();
    }

    public void FireSkill()
    {
        if (weaponID < 0 || owner == null) return;
        owner.AddSkillReadyFire(new ObserverSkillData(weaponID, eventID, false));
    }

    /// <summary>The queue fired this button's skill: it counts down from now.</summary>
    public void SetUsed()
    {
        isReady = false;
        ShowFill();
    }

    public void SetBlocked(bool isBlock)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        isBlocked = isBlock;
        skillEffect?.SetActive(isReady && !blocked);
        if (!isBlock && isReady) AutoFireSkill();
    }

    /// <summary>Toggles the silence; no automatic fire.</summary>
    public void SetBlocked()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        isBlocked = !blocked;
        skillEffect?.SetActive(isReady && !blocked && IsInteractable);
    }

    public void SetStopped(bool isStop)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        stopped = isStop;
        SetInteractable(!isStop);
        isReady = false;
        if (imageCountDown != null) imageCountDown.FillAmount = 1f;
        shadowAvatar?.SetActive(isStop);
    }

    public void SetAutoPlay(bool isAuto)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        autoPlay = isAuto;
        if (isReady && !blocked) AutoFireSkill();
    }

    /// <summary>Seconds taken off the cool-down; on a ready button they carry into the next one.</summary>
    public void UpdateCoolDownSkill(float updateValue) => coolDown.UpdateCoolDownSkill(updateValue);

    public void UpdateHealthBar(float currentHealth, float maxHealth)
    {
        if (imageHealthBar != null) imageHealthBar.FillAmount = maxHealth > 0f ? Math.Clamp(currentHealth / maxHealth, 0f, 1f) : 0f;
    }

    public void OnUpdateHealthBar(object? param)
    {
        if (param is ObserverUpdateHealth health && health.classType == heroType) UpdateHealthBar(health.currentHealth, health.maxHealth);
    }

    /// <summary>The hero reached the centre: the button slides up in real time, once.</summary>
    public void OnHeroMoveCenter(object? param)
    {
        if (param is not ClassType type || type != heroType || rectSkillItem == null) return;
        Engine.Tweens.MoveAnchoredY(rectSkillItem, posShowSkillY, SLIDE_SECONDS).SetRealTime();
        StopListeningAtCenter();
    }

    public void SetButtonTutorial(ClassType classType) =>
        buttonTutorialID = ButtonTutorialID.SkillKnight + (int)classType;

    /// <summary>As the tutorial's target the skill is ready again after every fire until the player fires it.</summary>
    public override void OnSetButtonTutorial()
    {
        base.OnSetButtonTutorial();
        coolDown.TimePerSkill = 0f;
    }

    private void ShowFill()
    {
        if (imageCountDown != null) imageCountDown.FillAmount = coolDown.Fill;
    }

    private void StopListeningAtCenter()
    {
        if (onAtCenter != null && EventDispatcher.HasInstance()) this.RemoveListener(EventID.HeroAtCenter, onAtCenter);
        onAtCenter = null;
    }
}
