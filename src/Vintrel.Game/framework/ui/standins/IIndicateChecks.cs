namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The conditions behind the menus' red dots, implemented by the menus: the immediate answer for an
/// id (a check that finishes later runs <c>callBack</c>), and the end of the waiting work behind an
/// id whose widget went away.
/// </summary>
internal interface IIndicateChecks
{
    bool Check(IndicateID id, Action callBack);

    void Stop(IndicateID id);
}
