namespace Vintrel.Game.Framework;

/// <summary>A list wrapped in a record, the stored JSON form of lists inside documents: {"listSeriali":[...]}.</summary>
public class SerialiList<T>
{
    public List<T> listSeriali = new();
}
