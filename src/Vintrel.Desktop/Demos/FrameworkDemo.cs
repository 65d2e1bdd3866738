using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Game.Framework;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// The framework demo: starts in the loading scene; keys 0 to 3 change scenes through the scene
/// loader, and an on-screen trace shows each loading notice, the moment the gates are open and the
/// loaded notice after the settle.
/// </summary>
public sealed class FrameworkDemo : IDemo
{
    public string Name => "framework";

    public string Description => "the four scenes changed by keys 0 to 3, with a trace of the scene loader's notices and gates";

    /// <summary>Registers the four scenes (with the trace in the loading scene); the loading scene replaces this one at the end of the frame.</summary>
    public void Build(Scene scene)
    {
        var scenes = new FrameworkScenes();
        scenes.AddContent(SceneID.Loading, _ => new SceneObject("Scene trace").AddComponent<SceneTrace>());
        var manager = Vintrel.Engine.GameEngine.Current.Scenes;
        scenes.Register(manager);
        manager.Load((int)SceneID.Loading);
    }

    /// <summary>Keeps the trace across scene changes, reads the scene keys and draws the trace.</summary>
    public sealed class SceneTrace : PersistentSingleton<SceneTrace>, ILoadScene, IDrawSubmitter
    {
        private const int VisibleLines = 14;
        private static readonly Key[] SceneKeys = { Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3 };
        private readonly List<string> lines = new();
        private bool wasLoading;

        public void OnSceneLoading(SceneID sceneID) => Add($"loading notice: {sceneID}");

        public void OnSceneLoaded(SceneID sceneID) => Add($"loaded notice: {sceneID}");

        public void Submit(DrawList list)
        {
            var header = $"Framework demo - scene {SceneLoader.s_Instance.currentScene} - keys 0 to 3: Loading, MainMenu, GamePlay, AdminTool";
            list.Add(DrawCommand.Rectangle(new Rect(0, 0, 1280, 44), new Color(0.1f, 0.12f, 0.18f), order: 900));
            list.Add(DrawCommand.Text(header, new Vector2(16, 10), 22, Color.White, TextStyle.Bold, order: 901));
            var first = Math.Max(0, lines.Count - VisibleLines);
            for (var i = first; i < lines.Count; i++)
            {
                list.Add(DrawCommand.Text(lines[i], new Vector2(16, 60 + (i - first) * 28), 20, Color.White, order: 901));
            }
        }

        protected override void OnCreateInstance()
        {
            base.OnCreateInstance();
            this.RegisterListenerLoadScene(true);
            Add("started in Loading");
        }

        protected override void OnFrame()
        {
            for (var i = 0; i < SceneKeys.Length; i++)
            {
                if (Engine.Input.WasKeyPressed(SceneKeys[i]))
                {
                    this.PostEventLoadScene((SceneID)i);
                }
            }

            var loading = SceneLoader.s_Instance.isSceneLoading;
            if (wasLoading && !loading)
            {
                Add(FormattableString.Invariant($"engine load, asset gate and sound gate done; settling {SceneLoader.SETTLE_SECONDS:0} s"));
            }

            wasLoading = loading;
        }

        private void Add(string line) =>
            lines.Add(Engine.Time.UnscaledTimeSinceStart.ToString("0.00", CultureInfo.InvariantCulture) + " s  " + line);
    }
}
