using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// A continent of the world map. Open, it selects its continent and opens the land map, with an
/// outline while pointed at or held; closed, a click only shakes the padlock.
/// </summary>
public sealed class ItemWorldMap : BaseButtonControl
{
    public const float PADLOCK_SCALE = 1.2f;
    public const float PADLOCK_SECONDS = 0.1f;

    public ContinentType continentType;
    public SceneObject? iconLock;
    public bool m_IsUnlocked;

    /// <summary>The outline shown while the pointer is on an open continent.</summary>
    public SceneObject? m_OutLine;

    public bool isUnlocked => m_IsUnlocked;

    public override bool locked
    {
        get => base.locked;
        set
        {
            if (!value) SetColor(m_IsUnlocked);
            base.locked = value;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        onClickButton += ShakePadlock;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_OutLine?.SetActive(false);
    }

    /// <summary>Shows the continent open or closed; while the tutorial holds the button locked it looks closed.</summary>
    public void SetData(bool isUnlocked)
    {
        m_IsUnlocked = isUnlocked;
        SetColor(!locked && isUnlocked);
    }

    public override void Unlocked()
    {
        base.Unlocked();
        if (m_IsUnlocked) SetColor(true);
    }

    public override void ActionClick()
    {
        if (!m_IsUnlocked) return;
        base.ActionClick();
        if (ContinentStateManager.s_Instance is { } continents) continents.continentSelected = continentType;
        this.PostEventOpenPanel(PanelID.LandMap, true, 1);
    }

    private void SetColor(bool isUnlocked)
    {
        if (isUnlocked)
        {
            PressedColor = GameConfig.PRESSED_COLOR;
            NormalColor = HighlightedColor = Color.White;
            iconLock?.SetActive(false);
        }
        else
        {
            PressedColor = NormalColor = HighlightedColor = GameConfig.MAP_LOCKED_COLOR;
        }
    }

    private void ShakePadlock()
    {
        if (m_IsUnlocked || iconLock == null) return;
        Transform padlock = iconLock.Transform;
        Engine.Tweens.Scale(padlock, PADLOCK_SCALE, PADLOCK_SECONDS).OnComplete(() => Engine.Tweens.Scale(padlock, 1f, PADLOCK_SECONDS));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        ShowOutline(true);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        ShowOutline(false);
    }

    public override void OnPointerEnter(PointerEvent e)
    {
        base.OnPointerEnter(e);
        ShowOutline(true);
    }

    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        ShowOutline(false);
    }

    private void ShowOutline(bool isShown)
    {
        if (m_IsUnlocked) m_OutLine?.SetActive(isShown);
    }
}
