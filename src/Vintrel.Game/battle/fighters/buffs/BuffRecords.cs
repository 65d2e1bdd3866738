using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The kind, times and value of a buff to build; the skill record's buff builder takes one.</summary>
public sealed class BuffConstruct
{
    public BuffType type;
    public float duration;
    public float interval;
    public float buffValue;

    public BuffConstruct()
    {
    }

    public BuffConstruct(BuffType type, float duration, float interval, float buffValue)
    {
        this.type = type;
        this.duration = duration;
        this.interval = interval;
        this.buffValue = buffValue;
    }
}

/// <summary>Payload of the heal and armour events: the side it is meant for and the amount.</summary>
public sealed class BuffParam
{
    public TypeCharacter type;
    public int buffValue;

    public BuffParam(TypeCharacter typeChar, int value)
    {
        type = typeChar;
        buffValue = value;
    }
}
