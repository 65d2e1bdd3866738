using System.Reflection;
using Xunit.Sdk;

namespace Vintrel.Game.Tests.Data;

/// <summary>Around every test: a fresh last-fixture box before it, and its last data fixture's engine shut down after it.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class EndsDataFixturesAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => DataFixture.BeginTest();

    public override void After(MethodInfo methodUnderTest) => DataFixture.ShutDownLast();
}
