namespace Vintrel.Game.Battle.Fighters;

/// <summary>Base of every buff and debuff: its kind, lifetime and values.</summary>
public class BuffProcess
{
    public BuffType type;
    public BuffAction action;

    /// <summary>Format text of the weapon and skill menus.</summary>
    public string description = string.Empty;

    /// <summary>Per weapon level, entry 0 for level 1: duration, interval, appear chance and value.</summary>
    public float[] durationByLevel = [];
    public float[] intervalByLevel = [];
    public float[] percentAppearByLevel = [];
    public float[] valueApplyByLevel = [];

    public virtual float duration { get; set; }

    public virtual float interval { get; set; }

    public virtual float buffPercentAppear { get; set; }

    public virtual float valueApply { get; set; }
}
