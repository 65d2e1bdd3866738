namespace Vintrel.Game.User;

/// <summary>One learnt mastery node: its table id and the points learnt.</summary>
public sealed class MasterySave
{
    public int id;
    public int currAmount;
    private int m_AmountUp;

    /// <summary>The node's maximum from the mastery table, kept in memory only.</summary>
    public int AmountUp
    {
        get => m_AmountUp;
        set => m_AmountUp = value;
    }
}
