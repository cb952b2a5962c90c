/*
 * Checks the life of scenes and their objects: waking, hiding, cloning, searching, destruction and
 * the change of scenes. Probe is the component the tests attach; it writes its create, start and
 * destroy calls to a list and runs an action at each update. Creation, start and destruction fall
 * at different moments of a frame, so the tests look both before and after a step. Each test
 * starts or creates its own game.
 */
namespace Birthday.Tests.Engine.Scenes;

public sealed class ObjectTests
{
    /// <summary>
    /// Shared by the probes of one test, so that calls on different objects stay in one order.
    /// xUnit gives each test a fresh instance, and so a fresh list.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_whole_by_execution_order_and_hidden_objects_wait_for_their_activation()
    {
        using var game = Game.Start(scene =>
        {
            // Added before "early", which has order -100, so the expected list shows that
            // execution order beats the order of adding.
            scene.Add("late").Add(new Probe(_calls));
            scene.Add("hidden").Hidden().Add(new Probe(_calls));
            scene.Add("early").Add(new Probe(_calls, order: -100));
            // Nothing is created while the scene is still being built; the whole scene wakes
            // afterwards, with each create ahead of the first start.
            Assert.Empty(_calls);
        });
        Assert.Equal(["early create", "late create", "early start", "late start"], _calls);

        _calls.Clear();
        game.Find("hidden").SetActive(true);
        game.Scene.Add("added").Add(new Probe(_calls));
        // Once the scene is running, create follows at once, while start waits for the next step.
        Assert.Equal(["hidden create", "added create"], _calls);
        game.Step();
        Assert.Equal(["hidden start", "added start"], _calls[2..]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_fault_in_one_hook_spares_the_others()
    {
        using var game = Game.Start(_ => { }).AllowError("spilt milk");
        var doomed = game.Scene.Add("doomed");
        var child = doomed.Add("child").Add(new Probe(_calls));
        var seenAlive = false;
        // Destroys its own parent object and then throws in the same update, so that one step
        // tests both deferral and fault handling.
        doomed.Add(new Probe([]) { Update = () => { doomed.Destroy(); throw new InvalidOperationException("spilt milk"); } });
        // Updates later in the same frame and must still find the child there. Its list is a
        // throwaway, as only the action matters.
        game.Scene.Add("witness").Add(new Probe([]) { Update = () => seenAlive = child.Exists() });

        game.Step();

        Assert.True(seenAlive);
        Assert.False(child.Exists() || doomed.Exists());
        Assert.Contains("child destroy", _calls);
        Assert.True(game.HasLogged("spilt milk"));
    }

    [Fact]
    public void Hiding_an_object_ends_its_routines_for_good_but_not_its_tweens()
    {
        using var game = Game.Start(scene => scene.Add("bowl").Add(new Probe([])));
        var (bowl, ticks) = (game.Find("bowl"), 0);
        bowl.Get<Probe>().StartRoutine(Tick());
        bowl.MoveXTo(3, 2);
        game.Run(1.1f);
        // The ticks fall at 0, 0.5 and 1 second, and the next would come at 1.5.
        Assert.Equal(3, ticks);

        bowl.SetActive(false);
        bowl.SetActive(true);
        game.Run(2);
        // The routine does not resume when the bowl is shown again, but the tween of two seconds
        // has reached its end.
        Assert.Equal((3, 3f), (ticks, bowl.X));

        IEnumerator<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_a_parent_of_scale_zero_gives_no_NaN()
    {
        using var game = Game.Start(_ => { });
        // A mirrored and turned parent makes the local pose differ from the world pose in both
        // scale and angle.
        var parent = game.Scene.Add("parent", (2, 1)).Scaled((-2, 2)).Turned(90);
        var item = game.Scene.Add("item", (3, 4)).Turned(30);
        var tip = item.ToWorld(new Vec2(1, 0));

        // The tip of the item is compared and not only its position, so that a lost turn or scale
        // would show as well.
        item.SetParent(parent);
        Assert.True(item.ToWorld(new Vec2(1, 0)).DistanceTo(tip) < 1e-4f);

        parent.Scale = Vec2.Zero;
        // Finding the local position means undoing a scale of zero, where a plain division would
        // leave infinity or NaN behind. These would survive the return to scale one.
        item.Position = (5, 5);
        parent.Scale = Vec2.One;
        // A NaN or an infinity in either coordinate makes the sum non-finite too, so one check
        // covers both.
        Assert.True(float.IsFinite(item.X + item.Y));
    }

    [Fact]
    public void A_clone_points_into_itself_and_shares_no_list()
    {
        using var game = Game.Start(_ => { });
        var (outside, source) = (game.Scene.Add("outside"), game.Scene.Add("source"));
        var inner = source.Add("inner", (1, 2)).Hidden();
        // Four kinds of collection each hold the inner object. The clone must swap it for its own
        // child in all of them, dictionary keys and set members included, but keep the outside
        // object as it is.
        source.Add(new Probe([]) { Friends = [inner, outside], Guests = [inner], Seats = { [inner] = 1 }, Met = { inner } });

        var copy = source.Clone();

        Assert.Equal([copy.Children[0], outside], copy.Get<Probe>().Friends);
        Assert.All([copy.Get<Probe>().Guests, copy.Get<Probe>().Seats.Keys, (IEnumerable<SceneObject>)copy.Get<Probe>().Met],
            held => Assert.Same(copy.Children[0], Assert.Single(held)));
        // The source's list must be unchanged, which would fail if both shared one list.
        Assert.Equal([inner, outside], source.Get<Probe>().Friends);
        // Position and the hidden state are carried over to the child.
        Assert.Equal((new Vec2(1, 2), false), (copy.Children[0].Position, copy.Children[0].ActiveSelf));
    }

    [Fact]
    public void A_search_goes_parents_first_and_costs_no_objects_for_each_member()
    {
        using var game = Game.Start(_ => { });
        var root = game.Scene.Add("root");
        var first = root.Add("first");
        var (deep, second) = (first.Add("deep").Hidden(), root.Add("second"));
        var found = new[] { deep.Add(new Probe([])), second.Add(new Probe([])) };
        for (var branch = 0; branch < 100; branch++)
        {
            var twig = second.Add($"branch {branch}");
            for (var depth = 0; depth < 20; depth++) twig = twig.Add($"twig {depth}");
        }

        // A parent comes before its children, and a branch is finished before the next begins; the
        // hidden "deep" is included.
        Assert.Equal(["root", "first", "deep", "second", "branch 0", "twig 0"], root.Tree().Take(6).Select(member => member.Name));
        Assert.Equal(found, root.AllInChildren<Probe>());

        // The game's own scripts, and the tests that wait on them, search scenes of a thousand objects in every frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var members = root.Tree().Count();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Four objects by name plus 100 branches of 21 make 2104.
        Assert.Equal(2104, members);
        // One heap object for each member would take far more than 4 bytes apiece. The searches
        // above have already run the code once.
        Assert.True(bytes < 4 * members, $"{bytes} bytes for {members} members");
    }

    [Fact]
    public void A_cleared_scene_is_told_once_at_the_end_of_the_frame_when_what_it_destroyed_is_gone()
    {
        using var game = Game.Start(scene => scene.Add("guest"));
        var guest = game.Find("guest");
        var heard = new List<bool>();
        game.App.Scenes.Cleared += _ => heard.Add(guest.Exists());

        guest.Destroy();
        // Called while the guest is only marked for destruction, so the event has to wait for the
        // end of the frame.
        game.App.Scenes.NoteCleared();
        Assert.Empty(heard);
        // Three steps, but a single entry is expected: the event must not be raised again in later
        // frames.
        game.Step(3);
        Assert.Equal([false], heard);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_reloads_the_current_one_around_what_is_kept()
    {
        using var game = Game.Start(scene => scene.Add("toy")).AllowError("unknown scene: Nowhere");
        // Added after the start, so the scene's builder does not know it; only KeepAcrossScenes
        // can carry it through the reload.
        var (toy, kept) = (game.Find("toy"), game.Scene.Add("kept"));
        kept.KeepAcrossScenes();

        game.App.Scenes.Load("Nowhere");
        game.Step();

        // The old toy is gone and a new one of the same name is shown, which proves that the scene
        // was built again and not merely left standing.
        Assert.True(game.HasLogged("unknown scene: Nowhere") && kept.Exists() && !toy.Exists() && game.IsShown("toy"));
    }

    [Fact]
    public void A_stall_counts_as_a_tenth_of_a_second_and_a_paused_app_stands_still()
    {
        using var game = Game.Create();
        // A step of 30 seconds moves the clock by 0.1 only, and the paused second that follows
        // adds nothing.
        game.App.Step(30);
        game.App.SetPaused(true);
        game.Run(1);
        Assert.Equal(0.1, game.Time, 5);
    }

    /// <summary>
    /// The tests pass in the list to write to, or an empty one when the calls do not matter. The
    /// collections below give the clone test a list, a read-only list, a dictionary and a set to
    /// carry across.
    /// </summary>
    private sealed class Probe(List<string> calls, int order = 0) : Component
    {
        public Action? Update { get; init; }

        public List<SceneObject> Friends { get; init; } = [];

        public IReadOnlyList<SceneObject> Guests { get; init; } = [];

        public Dictionary<SceneObject, int> Seats { get; } = [];

        public HashSet<SceneObject> Met { get; } = [];

        public override int ExecutionOrder => order;

        protected override void OnCreate() => calls.Add($"{Owner.Name} create");

        protected override void OnStart() => calls.Add($"{Owner.Name} start");

        protected override void OnUpdate() => Update?.Invoke();

        protected override void OnDestroy() => calls.Add($"{Owner.Name} destroy");
    }
}
