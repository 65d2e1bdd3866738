using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

/// <summary>A headless engine with the four framework scenes, started in the loading scene, and a captured log.</summary>
public sealed class FrameworkHost : IDisposable
{
    public FrameworkHost(float frameDelta = 0.1f, Action<FrameworkScenes>? content = null)
    {
        Host = new HeadlessHost(frameDelta);
        Host.Time.MaxUnscaledDelta = 1f;
        var scenes = new FrameworkScenes();
        content?.Invoke(scenes);
        scenes.Register(Host.Engine.Scenes);
        Host.Engine.Log.Sink = LogLines;
        Host.LoadScene((int)SceneID.Loading);
    }

    public HeadlessHost Host { get; }

    public RecordingSink LogLines { get; } = new();

    public void Dispose() => Host.Dispose();

    public sealed class RecordingSink : ILogSink
    {
        public List<(LogLevel Level, string Text)> Lines { get; } = new();

        /// <summary>Worker threads log too: writes are serialised on the list.</summary>
        public void Write(LogLevel level, string text, string detail)
        {
            lock (Lines) Lines.Add((level, text));
        }
    }
}
