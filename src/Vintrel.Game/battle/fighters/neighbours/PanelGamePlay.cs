using Vintrel.Engine;
using Vintrel.Engine.Text;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The battle HUD: one floating number per hit, the first hidden one of its list (a new copy of the first
/// one when all are showing), placed at the fighter's health bar; the drop and gold counters; the
/// auto-play and hand-play buttons. What depends on the battle's mode is the battle flow's HUD control.
/// </summary>
public sealed class PanelGamePlay : Component
{
    /// <summary>The counters are written into their labels' kept characters: a pickup builds no string.</summary>
    private static readonly NumberFormat CounterFormat = new NumberFormat("{0}");

    public List<EffectReduceHP> listEffectReduceHP = new();
    public Label? textNumberGold;
    public Label? textNumberMaterial;
    public SceneObject? buttonAutoPlay;
    public SceneObject? buttonHandPlay;
    public bool m_IsAutoPlay;
    public int m_NumberMaterial;
    public int m_NumberGold;

    // The places of hidden numbers, lowest first, so a hit takes its number without scanning the shown
    // ones: each hidden number has one; a number shown from outside the HUD leaves its place behind,
    // dropped when it comes first.
    private readonly PriorityQueue<int, int> hiddenSlots = new();
    private Action<EffectReduceHP>? numberHidden;
    private int numbersKept;

    protected override void OnCreate() => ShowCounters();

    public void CharacterHit(BaseCharacter baseCharacter, float damage, bool isCritical, BleedType type)
    {
        if (type != BleedType.Miss && damage == 0f) return;
        if (listEffectReduceHP.Count == 0) return;
        var anchor = baseCharacter.healthBar != null ? baseCharacter.healthBar.Transform : baseCharacter.Transform;
        var number = FreeNumber();
        number.SetHp(damage, anchor.Position, isCritical, type);
        if (!number.IsShowing) hiddenSlots.Enqueue(number.slot, number.slot);
    }

    /// <summary>A collected drop: the drop counter goes up by one.</summary>
    public void SetNumberMaterial()
    {
        m_NumberMaterial++;
        SetNumberMaterial(m_NumberMaterial);
    }

    /// <summary>Shows a number in the drop counter without storing it.</summary>
    public void SetNumberMaterial(int numberMaterial) => Show(textNumberMaterial, numberMaterial);

    public void SetNumberGold(int numberGold)
    {
        m_NumberGold += numberGold;
        Show(textNumberGold, m_NumberGold);
    }

    public void TurnOnAutoPlay()
    {
        SetAutoPlayButton(true);
        this.PostEvent(EventID.HeroAutoPlay);
    }

    public void TurnOnHandPlay()
    {
        SetAutoPlayButton(false);
        this.PostEvent(EventID.HeroStopAutoPlay);
    }

    /// <summary>Auto play on shows the hand-play button, off shows the auto-play button.</summary>
    public void SetAutoPlayButton(bool isAutoPlay)
    {
        m_IsAutoPlay = isAutoPlay;
        buttonAutoPlay?.SetActive(!isAutoPlay);
        buttonHandPlay?.SetActive(isAutoPlay);
    }

    public void ShowCounters()
    {
        Show(textNumberMaterial, m_NumberMaterial);
        Show(textNumberGold, m_NumberGold);
    }

    private static void Show(Label? label, int number)
    {
        if (label != null) label.ShowFormat(CounterFormat, number);
    }

    private EffectReduceHP FreeNumber()
    {
        KeepNewNumbers();
        while (hiddenSlots.TryDequeue(out int slot, out _))
        {
            var number = listEffectReduceHP[slot];
            if (!number.IsShowing) return number;
        }
        var first = listEffectReduceHP[0];
        var copy = Cloner.Clone(first, first.Transform.Parent);
        copy.SceneObject.SetActive(false);
        listEffectReduceHP.Add(copy);
        KeepNewNumbers();
        return copy;
    }

    /// <summary>Numbers added to the list since this last ran report their hiding from now on.</summary>
    internal void KeepNewNumbers()
    {
        if (numbersKept == listEffectReduceHP.Count) return;
        numberHidden ??= NumberHidden;
        hiddenSlots.EnsureCapacity(listEffectReduceHP.Count * 2);
        for (; numbersKept < listEffectReduceHP.Count; numbersKept++)
        {
            var number = listEffectReduceHP[numbersKept];
            number.slot = numbersKept;
            number.hidden = numberHidden;
            if (!number.IsShowing) hiddenSlots.Enqueue(numbersKept, numbersKept);
        }
    }

    private void NumberHidden(EffectReduceHP number) => hiddenSlots.Enqueue(number.slot, number.slot);
}
