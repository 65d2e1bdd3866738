namespace Vintrel.Game.Data;

/// <summary>A manager made before the tables have loaded: the start-up hands it the loader once that exists.</summary>
internal interface ITakesTables
{
    void TakeTables(CSVLoad tables);
}
