/*
 * Checks how BuiltInResources finds embedded text by name, using a resource of the base library. A
 * name is only found once its assembly is registered, and it may be given in full, as a suffix
 * that starts after a dot, or as that suffix with slashes for dots.
 */
using System.Reflection;
using Vintrel.Engine.Resources;

namespace Vintrel.Engine.Tests.Resources;

public class BuiltInResourcesTests
{
    // The base library carries an embedded resource under a dotted manifest name, which is enough to
    // exercise the name lookup.
    private static readonly Assembly BaseLibrary = typeof(object).Assembly;
    /// <summary>
    /// First throws if the library has no embedded resources, which would fail the tests before
    /// they start.
    /// </summary>
    private static readonly string ManifestName = BaseLibrary.GetManifestResourceNames().First();

    [Fact]
    public void FindsByFullNameByDottedSuffixAndBySlashPath()
    {
        var resources = new BuiltInResources();
        Assert.False(resources.TryGetText(ManifestName, out _));

        resources.Register(typeof(BuiltInResourcesTests).Assembly);
        resources.Register(BaseLibrary);
        // Drops the first segment: "A.B.txt" would become "B.txt", and below "B/txt".
        string suffix = ManifestName[(ManifestName.IndexOf('.') + 1)..];

        Assert.True(resources.TryGetText(ManifestName, out string full));
        Assert.NotEmpty(full);
        Assert.Equal(full, resources.GetText(suffix));
        Assert.Equal(full, resources.GetText(suffix.Replace('.', '/')));
    }

    [Theory]
    [InlineData("missing.txt")]
    [InlineData("sources")]
    public void UnknownOrPartialNamesAreNotFound(string name)
    {
        var resources = new BuiltInResources();
        resources.Register(BaseLibrary);
        Assert.False(resources.TryGetText(name, out _));
        Assert.Throws<KeyNotFoundException>(() => resources.GetText(name));
    }
}
