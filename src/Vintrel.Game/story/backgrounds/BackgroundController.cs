using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// Picks the battle's backdrop when the battle scene starts: one variant of the chosen map's
/// environment and one of its ambient effects, never the effect kind of the previous battle when the
/// environment has another (in the seasonal event, one of the event's effects instead). The director
/// places no hero before <see cref="doneLoadBg"/>.
/// </summary>
internal sealed class BackgroundController : Singleton<BackgroundController>, IBattleBackground
{
    public APBackground[] listAPBackground = [];
    public int currentStage;
    public Vector2 limitField;
    public SceneObject[] listEffectEvent = [];
    public int m_IDEnvironment;
    public int m_Rand;

    /// <summary>The seasonal event's switch.</summary>
    public Func<bool> isChristmasEvent = static () => false;

    public bool doneLoadBg { get; set; }

    protected override void OnCreateInstance()
    {
        m_IDEnvironment = MapDataManager.s_Instance?.GetDataMapChosen().idEnvir ?? 0;
        SetUpBackground(m_IDEnvironment);
    }

    public void SetUpBackground(int id)
    {
        SetUpEffectBG(id);
        foreach (APBackground background in listAPBackground)
        {
            foreach (SceneObject variant in background.listBacground)
            {
                if (variant.ActiveSelf) variant.SetActive(false);
            }
        }
        if (!IsKnown(id)) return;
        SceneObject[] variants = listAPBackground[id].listBacground;
        SceneObject chosen = variants[Engine.Random.Range(0, variants.Length)];
        chosen.SetActive(true);
        limitField = chosen.GetComponent<BackgroundObject>()?.limitField ?? Vector2.Zero;
        doneLoadBg = true;
    }

    public void SetUpEffectBG(int id)
    {
        if (isChristmasEvent())
        {
            foreach (SceneObject effect in listEffectEvent) effect.SetActive(false);
            if (listEffectEvent.Length > 0) listEffectEvent[Engine.Random.Range(0, listEffectEvent.Length)].SetActive(true);
            return;
        }
        foreach (APBackground background in listAPBackground)
        {
            foreach (EffectEnvironmentType effect in background.effect) effect.SceneObject.SetActive(false);
        }
        if (!IsKnown(id)) return;
        EffectEnvironmentType[] effects = listAPBackground[id].effect;
        if (effects.Length == 0) return;
        GameContainer? container = GameContainer.s_Instance;
        EnvironmentEffectType previous = container?.effectTypeEnvironment ?? EnvironmentEffectType.None;
        m_Rand = Engine.Random.Range(0, effects.Length);
        bool otherKind = Array.Exists(effects, effect => effect.effectType != previous);
        if (previous != EnvironmentEffectType.None && otherKind)
        {
            while (effects[m_Rand].effectType == previous) m_Rand = Engine.Random.Range(0, effects.Length);
        }
        effects[m_Rand].SceneObject.SetActive(true);
        if (container != null) container.effectTypeEnvironment = effects[m_Rand].effectType;
    }

    /// <summary>An environment the scene has no backdrop for is reported and leaves the scenery as it is; the battle goes on.</summary>
    private bool IsKnown(int id)
    {
        if (id >= 0 && id < listAPBackground.Length && listAPBackground[id].listBacground.Length > 0)
        {
            return true;
        }
        CommonDebug.LogWarning($"There is no background for environment {id}.");
        doneLoadBg = true;
        return false;
    }
}
