/*
 * Checks how singletons are created, found, rejected and cleared, using a scene-bound manager and
 * a service on the shared persistent host. Each test first opens a FrameworkHost, because the
 * instances are static and the host supplies the scene, the frame steps and the scene loads that
 * the assertions depend on. Stepping a frame lets pending removals take effect, and loading a
 * scene separates what lives with the scene from what persists.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class SingletonTests
{
    public sealed class TestManager : Singleton<TestManager>
    {
        /// <summary>
        /// Static, so it outlives a test and must be reset before use. Creation adds 1 and each
        /// delivered event adds 100, which lets one number show both counts.
        /// </summary>
        public static int Created;

        protected override void OnCreateInstance()
        {
            Created++;
            EventDispatcher.s_Instance.RegisterListener(EventID.SelectMail, _ => Created += 100);
        }
    }

    public sealed class TestService : ObserverGeneric<TestService>
    {
    }

    [Fact]
    public void A_second_manager_is_rejected_without_running_its_creation_step()
    {
        using var framework = new FrameworkHost();
        TestManager.Created = 0;
        var first = new SceneObject("first").AddComponent<TestManager>();
        var second = new SceneObject("second").AddComponent<TestManager>();

        Assert.Same(first, TestManager.s_Instance);
        Assert.False(second.Enabled);
        framework.Host.Step();

        Assert.True(second.SceneObject == null);
        Assert.True(TestManager.HasInstance());
        Assert.False(TestManager.HasInstanceAndAwaked());
        EventDispatcher.s_Instance.PostEvent(EventID.SelectMail, null);
        // 101 is one creation plus one delivery. Had the rejected manager run its creation step
        // too, two creations and two listeners would give 202.
        Assert.Equal(101, TestManager.Created);
    }

    [Fact]
    public void Reading_the_instance_searches_the_live_components_and_scene_unload_clears_it()
    {
        using var framework = new FrameworkHost();
        Assert.Null(TestManager.s_Instance);
        var manager = new SceneObject("manager").AddComponent<TestManager>();

        // Emptying the static field leaves the component alive. HasInstance reports the field
        // without searching, while reading s_Instance finds the component again.
        TestManager.s_Instance = null;
        Assert.False(TestManager.HasInstance());
        Assert.Same(manager, TestManager.s_Instance);

        framework.Host.LoadScene((int)SceneID.MainMenu);
        Assert.False(TestManager.HasInstance());
        Assert.Null(TestManager.s_Instance);
    }

    [Fact]
    public void Services_share_one_persistent_host_and_a_second_copy_removes_only_itself()
    {
        using var framework = new FrameworkHost();
        var service = TestService.s_Instance;
        var host = ObserverGameObject.gameObject;

        Assert.Equal(ObserverGameObject.HOST_NAME, host.Name);
        Assert.Same(host, EventDispatcher.s_Instance.SceneObject);
        Assert.Same(host, service.SceneObject);

        var copy = host.AddComponent<TestService>();
        framework.Host.Step();
        framework.Host.LoadScene((int)SceneID.GamePlay);

        // The variable still holds a reference, so this relies on a removed component comparing
        // equal to null.
        Assert.True(copy == null);
        Assert.Same(service, TestService.s_Instance);
        Assert.Same(host, ObserverGameObject.gameObject);
        Assert.True(host != null);
    }

    [Fact]
    public void Persistent_managers_survive_scene_changes_and_a_reload_keeps_the_first()
    {
        using var framework = new FrameworkHost();
        var hub = MonobehaviourManager.s_Instance;
        var utilities = SingletonUtilities.s_Instance;

        framework.Host.LoadScene((int)SceneID.MainMenu);
        framework.Host.LoadScene((int)SceneID.Loading);
        framework.Host.Step();

        Assert.Same(hub, MonobehaviourManager.s_Instance);
        Assert.Same(utilities, SingletonUtilities.s_Instance);
        var found = new List<SingletonUtilities>();
        SceneObject.FindAll(found);
        Assert.Single(found);
    }
}
