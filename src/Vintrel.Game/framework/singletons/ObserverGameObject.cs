using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>The one persistent object that carries every always-present service.</summary>
public static class ObserverGameObject
{
    public const string HOST_NAME = "Singleton - Observer";

    private static SceneObject? m_GameObject;

    public static SceneObject gameObject
    {
        get
        {
            if (m_GameObject == null)
            {
                m_GameObject = new SceneObject(HOST_NAME);
                GameEngine.Current.Scenes.MakePersistent(m_GameObject);
            }

            return m_GameObject;
        }
    }
}
