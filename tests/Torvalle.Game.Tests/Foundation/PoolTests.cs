/*
 * Exercises three kinds of object pool: ReusableObjectManager, keyed by type and theme,
 * SimpleObjectPool and SceneObjectPool. The tests fetch copies, give them back and look at
 * identity, parent and active state to see whether a copy was reused, parked or destroyed. The
 * stage supplies the clock and the frames, which matter because prefilling spreads over frames and
 * destroyed objects are checked after a step.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private const ReusableObjectType Kind = ReusableObjectType.LetterFly;

    private readonly Stage stage = new();
    private readonly ReusableObjectManager pools = ReusableObjectManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Slow_copies_are_made_over_several_frames_and_then_used()
    {
        var (made, isFull) = (0, false);
        var slow = new Template(() =>
        {
            // A copy costs 10 ms of the stage's clock, so Init makes two at once, 20 ms, and
            // leaves the other three for later frames.
            stage.Clock.Advance(TimeSpan.FromMilliseconds(10));
            return new SceneObject($"copy {++made}");
        });
        pools.reusablePool = [new(Kind) { template = slow, initCount = 5 }];

        pools.Init(() => isFull = true);
        Assert.Equal((2, false), (made, isFull));
        stage.WaitUntil(() => isFull);
        Assert.Equal(5, made);
        Assert.Equal("copy 1", pools.Fetch("LetterFly_0")?.Name);
    }

    [Fact]
    public void Start_up_fills_one_pool_for_each_marked_view()
    {
        var isFull = false;
        pools.Init(() => isFull = true);
        stage.WaitUntil(() => isFull);
        // Listed before the fetch below, so that the last check can tell a prefilled copy from a
        // newly made one.
        var prefilled = pools.SceneObject.Children.ToList();

        Assert.Distinct(pools.reusablePool.Select(entry => entry.type));
        Assert.Equal(pools.reusablePool.Sum(entry => entry.initCount), prefilled.Count(copy => !copy.IsActive));
        Assert.Contains(pools.Fetch<LampBulbView>(ReusableObjectType.LampBulb, Screen.Root).SceneObject, prefilled);
    }

    [Fact]
    public void A_copy_recycled_twice_is_handed_out_once()
    {
        pools.RegisterReusable(Kind, 1, Template.Of<ClipPlayer>());
        var copy = pools.Fetch<ClipPlayer>(Kind, Screen.Root, 1);
        pools.Recycle(Kind, copy, 1);
        // The second recycle must not queue the copy again, or the two fetches below would share
        // one object.
        pools.Recycle(Kind, copy, 1);
        Assert.False(copy.SceneObject.IsActive);

        Assert.Same(copy, pools.Fetch<ClipPlayer>(Kind, Screen.Root, 1));
        Assert.True(copy.SceneObject.IsActiveInHierarchy);
        Assert.NotSame(copy, pools.Fetch<ClipPlayer>(Kind, Screen.Root, 1));
    }

    [Fact]
    public void The_first_template_of_a_key_holds_until_the_key_is_forgotten()
    {
        // Theme 1 is registered twice and keeps its first template; theme 2 is a key of its own.
        foreach (var (theme, name) in new[] { (1, "first"), (1, "second"), (2, "other") })
            pools.RegisterReusable(Kind, theme, new Template(() => new SceneObject(name)));
        var (idle, inUse) = (pools.Fetch(Kind, 1), pools.Fetch(Kind, 1));
        Assert.Equal(("first", "other"), (idle?.Name, pools.Fetch(Kind, 2)?.Name));

        pools.Recycle(Kind, idle, 1);
        pools.UnRegisterReusable(Kind, 1);
        // One copy is idle when the key is forgotten and one comes back afterwards. Both must end
        // destroyed, since no pool is left to hold them.
        pools.Recycle(Kind, inUse, 1);
        stage.Step();
        Assert.Equal((false, false), (idle.IsAlive(), inUse.IsAlive()));
        Assert.Null(pools.Fetch(Kind, 1));
    }

    [Fact]
    public void A_simple_pool_reuses_its_copies_and_never_one_that_it_destroyed()
    {
        var pool = new SimpleObjectPool(new SceneObject(), Template.Of<ClipPlayer>());
        var copy = pool.GetObject();
        pool.ReturnObject(copy);
        Assert.Same(copy, pool.GetObject());

        pool.ReturnObject(copy);
        // A second return destroys the copy, unlike in ReusableObjectManager, so the pool must not
        // hand it out again.
        pool.ReturnObject(copy);
        stage.Step();
        Assert.Equal((false, true), (copy.IsAlive(), pool.GetObject().IsAlive()));
    }

    [Fact]
    public void A_scene_object_pool_parks_its_idle_objects_and_warns_only_those_of_its_end()
    {
        var shelf = new SceneObject();
        var pool = new SceneObjectPool(shelf, typeof(Crumb), Template.Of<Crumb>());
        var (first, last) = (pool.Get<Crumb>()!, pool.Get<Crumb>()!);
        pool.Return(first);
        pool.Return(last);
        Assert.Equal((shelf, false), (last.SceneObject.Parent, last.SceneObject.IsActive));

        // The object returned last is handed out first, which leaves first idle in the pool and
        // last in use when Destroy runs. Only the idle one is warned.
        Assert.Same(last, pool.Get<Crumb>());
        Assert.Equal((null, true), (last.SceneObject.Parent, last.SceneObject.IsActive));

        pool.Destroy();
        Assert.Equal((true, false), (first.WasWarned, last.WasWarned));
        Assert.NotSame(first, pool.Get<Crumb>());
    }

    private sealed class Crumb : PooledObjectBehaviour
    {
        public bool WasWarned { get; private set; }

        public override void WillDestroy(ObjectPool pool) => WasWarned = true;
    }
}
