namespace Vintrel.Game.Battle.Ai;

/// <summary>One rule: a main action that may run while every one of its conditions passes.</summary>
public sealed class ActionConstruct
{
    public readonly List<ICondition> lstCondition = new();

    public readonly Action mainAction;

    public ActionConstruct(Action _mainAction)
    {
        mainAction = _mainAction;
    }

    /// <summary>Appends the condition unless an equal one on the same blackboard is listed.</summary>
    public void AddCondition(ICondition _condition)
    {
        foreach (var listed in lstCondition)
        {
            if (listed.Equals(_condition) && ReferenceEquals(listed.dataSet, _condition.dataSet))
            {
                return;
            }
        }

        lstCondition.Add(_condition);
    }

    /// <summary>True when every condition passes, tested in order up to the first that fails.</summary>
    public bool Accessable()
    {
        foreach (var condition in lstCondition)
        {
            if (!condition.PassCondition())
            {
                return false;
            }
        }

        return true;
    }
}
