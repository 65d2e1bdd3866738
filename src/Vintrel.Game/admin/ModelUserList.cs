namespace Vintrel.Game.AdminTool;

/// <summary>One entry of the admin user list: the player's name and database key.</summary>
internal sealed class ModelUserList
{
    public string nameUser = "";
    public string idUser = "";

    public ModelUserList() { }

    public ModelUserList(string idUser, string nameUser)
    {
        this.idUser = idUser;
        this.nameUser = nameUser;
    }

    public ModelUserList(ModelUserList other) : this(other.idUser, other.nameUser) { }

    public string GetStringCompare() => idUser + nameUser;

    /// <summary>The row text: the name, " | " and the first half of the id (rounded down).</summary>
    public string RowText() => nameUser + " | " + idUser[..(idUser.Length / 2)];
}
