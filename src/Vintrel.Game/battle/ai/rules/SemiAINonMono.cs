namespace Vintrel.Game.Battle.Ai;

/// <summary>
/// A fighter's rule set over its blackboard. After any write, the next late update recomputes the
/// working list (every rule whose conditions pass, in registration order); every frame update runs
/// the working rules.
/// </summary>
public sealed class SemiAINonMono
{
    /// <summary>Runs once at the next recomputation made while the set may act, then is cleared.</summary>
    public Action? onLateUpdateActionIfAnyChange;

    public readonly List<ActionConstruct> lstAction = new();

    public readonly Dictionary<string, ICondition> poolCondition = new();

    public readonly DataSet dataSet;

    private readonly List<ActionConstruct> m_ListActionWork = new();

    private bool m_SomethingChange;

    private bool m_CanAction = true;

    public SemiAINonMono(DataSet _dataSet)
    {
        dataSet = _dataSet;
    }

    public void AddAction(ActionConstruct _action)
    {
        if (!lstAction.Contains(_action))
        {
            lstAction.Add(_action);
        }
    }

    public void SetValueBool(string _key, bool _value)
    {
        dataSet.SetBool(_key, _value);
        m_SomethingChange = true;
    }

    public void SetValueInteger(string _key, int _value)
    {
        dataSet.SetInteger(_key, _value);
        m_SomethingChange = true;
    }

    /// <summary>
    /// Runs the working rules in order. A rule whose values were written since the list was computed
    /// is tested again first, so it never acts on a state the blackboard no longer holds.
    /// </summary>
    public void OnUpdate()
    {
        if (!m_CanAction)
        {
            return;
        }

        var count = m_ListActionWork.Count;
        for (var i = 0; i < count && i < m_ListActionWork.Count; i++)
        {
            var rule = m_ListActionWork[i];
            if (!m_SomethingChange || rule.Accessable())
            {
                rule.mainAction();
            }
        }
    }

    public void OnLateUpdate()
    {
        if (!m_SomethingChange)
        {
            return;
        }

        m_ListActionWork.Clear();
        foreach (var rule in lstAction)
        {
            if (rule.Accessable())
            {
                m_ListActionWork.Add(rule);
            }
        }

        m_SomethingChange = false;
        if (m_CanAction && onLateUpdateActionIfAnyChange is { } callback)
        {
            onLateUpdateActionIfAnyChange = null;
            callback();
        }
    }

    public void PauseAI() => m_CanAction = false;

    public void ResumeAI() => m_CanAction = true;

    public bool CanAction() => m_CanAction;

    /// <summary>Empties the working list; rules, pool and blackboard stay.</summary>
    public void Reset() => m_ListActionWork.Clear();
}
