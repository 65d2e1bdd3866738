/*
 * Tests which bundle addresses a manifest may name and how BundleFetch reads local files, in a
 * temporary folder that the constructor creates and Dispose deletes. xUnit makes a new instance
 * for each test, so the tests do not see each other's files. The address test asks
 * BundleAddressPolicy twice per row, first about the manifest and then about the entry it names.
 * The reading test goes through Fetch, which waits for the response.
 */
using System.Diagnostics;
using Vintrel.Engine.Threading;
using Vintrel.Engine.Web;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

/// <summary>What a manifest may name for its bundles, and how local bundle files are read.</summary>
public sealed class LocalBundleFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vintrel-local-files-" + Guid.NewGuid().ToString("N"));

    public LocalBundleFileTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Serves only as an address that sets which folder entries may lie in; no manifest file is
    /// written there.
    /// </summary>
    private string Manifest => new Uri(Path.Combine(folder, "manifest.json")).AbsoluteUri;

    private string FileAddress(string name) => new Uri(Path.Combine(folder, name)).AbsoluteUri;

    [Fact]
    public void Each_kind_of_manifest_names_only_its_own_kind_of_address()
    {
        const string Https = "https://cdn.example.com/m.json";
        const string Loopback = "http://127.0.0.1:5000/m.json";
        // An https manifest may name any https host, a loopback one also loopback http, and a file
        // one also files in or below its own folder. The "-other" row begins with the same text as
        // that folder, so a prefix test without the separator would wrongly let it pass.
        var cases = new (string Manifest, string Entry, bool Allowed)[]
        {
            (Https, "https://cdn.example.com/bg_frozen", true),
            (Https, "https://elsewhere.example.com/bg_frozen", true),
            (Https, "http://127.0.0.1:5000/bg_frozen", false),
            (Https, FileAddress("bg_frozen"), false),
            (Loopback, "http://localhost:5000/bg_frozen", true),
            (Loopback, "https://cdn.example.com/bg_frozen", true),
            (Loopback, FileAddress("bg_frozen"), false),
            (Manifest, FileAddress("bg_frozen"), true),
            (Manifest, FileAddress("sub/bg_frozen"), true),
            (Manifest, "https://cdn.example.com/bg_frozen", true),
            (Manifest, Path.Combine(folder, "bg_frozen"), false),                   // a bare path
            (Manifest, FileAddress("../bg_frozen"), false),
            (Manifest, new Uri(Path.Combine(folder + "-other", "bg_frozen")).AbsoluteUri, false),
            (Manifest, "file:///dev/zero", false),
            (Manifest, "file://fileserver/share/bg_frozen", false),
            (Manifest, "http://127.0.0.1:5000/bg_frozen", false),
            (Manifest, "http://cdn.example.com/bg_frozen", false),
        };
        foreach (var (manifest, entry, allowed) in cases)
        {
            // The first call also yields the kind of manifest in its out value, which the entry
            // check needs to choose its rules.
            Assert.True(BundleAddressPolicy.IsAllowed(manifest, out var from), manifest);
            Assert.True(allowed == BundleAddressPolicy.IsAllowedEntry(entry, from!, out _), $"{entry} named by {manifest}");
        }
    }

    private static WebResponse Fetch(string manifest, string address, long maxBytes)
    {
        // The read finishes on its own time, so it is polled, and one that blocks fails the test
        // after ten seconds instead of hanging the run.
        var fetch = BundleFetch.StartNamedBy(new WebRequests(new FakeWebTransport(), new MainLoopQueue()), manifest, address, maxBytes);
        var clock = Stopwatch.StartNew();
        while (!fetch.IsDone)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the read never ended");
            Thread.Sleep(1);
        }
        return fetch.Response;
    }

    [Fact]
    public void A_local_file_is_read_up_to_its_limit_and_pipes_devices_and_links_are_refused_unopened()
    {
        File.WriteAllBytes(Path.Combine(folder, "bundle"), [1, 2, 3, 4]);
        // Four bytes pass a limit of four. With a limit of three the read fails as a whole and
        // does not return a shortened body, and a missing file answers 404 as a web server would.
        Assert.Equal([1, 2, 3, 4], Fetch(Manifest, FileAddress("bundle"), 4).Body);
        Assert.False(Fetch(Manifest, FileAddress("bundle"), 3).Succeeded);
        Assert.Equal(404, Fetch(Manifest, FileAddress("missing"), 4).Status);

        if (OperatingSystem.IsWindows()) return;
        // Reading /dev/zero has no end. Checking the message shows that the file's kind was the
        // ground for refusal and not the limit of 1 << 20 bytes.
        File.CreateSymbolicLink(Path.Combine(folder, "zeros"), "/dev/zero");
        Assert.Contains("not a plain file", Fetch(Manifest, FileAddress("zeros"), 1 << 20).Error);
        using (var mkfifo = Process.Start("mkfifo", Path.Combine(folder, "pipe")))
            mkfifo.WaitForExit();
        // Opening a pipe with no writer would wait for good; it is never opened.
        Assert.Contains("not a plain file", Fetch(Manifest, FileAddress("pipe"), 1 << 20).Error);
    }
}
