using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>The one persistent object per engine that carries every always-present service.</summary>
internal static class ObserverGameObject
{
    public const string HOST_NAME = "Singleton - Observer";

    private static readonly int slot = EngineSlots.NewSlot();

    /// <summary>The host object of the current engine, made (and kept across scene changes) on first use.</summary>
    public static SceneObject gameObject
    {
        get
        {
            var engine = GameEngine.Current;
            var host = engine.Slots.GetOrAdd<Host>(slot);
            if (host.Object == null)
            {
                host.Object = new SceneObject(HOST_NAME);
                engine.Scenes.MakePersistent(host.Object);
            }

            return host.Object;
        }
    }

    private sealed class Host
    {
        public SceneObject? Object;
    }
}
