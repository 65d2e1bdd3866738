namespace Vintrel.Game.Data;

/// <summary>The selected game mode, as far as the tables need it: a league battle gives no experience rows.</summary>
public interface IGameModeQuery
{
    bool IsLeagueBattle { get; }
}

/// <summary>Until the battle flow answers: never a league battle.</summary>
internal sealed class NoLeagueBattle : IGameModeQuery
{
    public bool IsLeagueBattle => false;
}
