namespace Vintrel.Game.Data;

/// <summary>Finds the text of a table by its link; a missing table is the empty text.</summary>
public interface ITableTextSource
{
    string ReadTableText(string link);
}
