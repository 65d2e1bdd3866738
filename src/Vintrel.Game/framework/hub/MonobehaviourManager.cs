namespace Vintrel.Game.Framework;

/// <summary>
/// The update hub: calls <see cref="IUpdateMe.UpdateMe"/> on its per-frame entries every frame, and
/// <see cref="ITickTacSecondsMe.TickTacSecondsMe"/> on its per-second entries on the first frame after
/// more than one second of game time; the excess over the second is dropped. Lists are walked by
/// position over the live list.
/// </summary>
public sealed class MonobehaviourManager : Singleton<MonobehaviourManager>
{
    /// <summary>Room for a busy fight's entries (projectiles, effects) at once, so a list does not grow the first time a fight reaches a new count.</summary>
    private const int ROOM = 128;
    private readonly List<IFuncMono> m_listMono_Update = new(ROOM);
    private readonly List<IFuncMono> m_listMono_TickSeconds = new(ROOM);
    private readonly List<IFuncMono> m_listMono_OnEnable = new(ROOM);
    private readonly float m_timeSecond = 1f;
    private float m_timeSecondCurrent;

    public void RegisterFunc(RegisterFunc basemono, IFuncMono baseClass) => ListOf(basemono)?.Add(baseClass);

    /// <summary>Removes the first entry of that kind that is the same object.</summary>
    public void UnRegisterFunc(RegisterFunc basemono, IFuncMono baseClass)
    {
        var list = ListOf(basemono);
        if (list is null) return;
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], baseClass))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < m_listMono_Update.Count; i++)
        {
            ((IUpdateMe)m_listMono_Update[i]).UpdateMe();
        }

        if (m_listMono_TickSeconds.Count == 0)
        {
            return;
        }

        m_timeSecondCurrent += Engine.Time.DeltaTime;
        if (m_timeSecondCurrent <= m_timeSecond)
        {
            return;
        }

        m_timeSecondCurrent = 0f;
        for (var i = 0; i < m_listMono_TickSeconds.Count; i++)
        {
            ((ITickTacSecondsMe)m_listMono_TickSeconds[i]).TickTacSecondsMe();
        }
    }

    private List<IFuncMono>? ListOf(RegisterFunc kind) => kind switch
    {
        Framework.RegisterFunc.Frame => m_listMono_Update,
        Framework.RegisterFunc.TickSeconds => m_listMono_TickSeconds,
        Framework.RegisterFunc.Enable => m_listMono_OnEnable,
        _ => null,
    };
}
