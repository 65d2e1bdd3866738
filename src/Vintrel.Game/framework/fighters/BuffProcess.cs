namespace Vintrel.Game.Battle.Fighters;

/// <summary>Base of every buff and debuff: its kind, lifetime and values.</summary>
public class BuffProcess
{
    public BuffType type;
    public BuffAction action;

    public virtual float duration { get; set; }

    public virtual float interval { get; set; }

    public virtual float buffPercentAppear { get; set; }

    public virtual float valueApply { get; set; }
}
