/*
 * Checks which contact and pointer callbacks a component hears, and in what order. The tests place
 * colliders, change a pose or a state, run the game and compare the words a Recorder has gathered.
 * A contact change is reported by a later physics step, so the game must run before its effect can
 * be read. Pointer positions are window pixels: (640, 360) is the world origin and 100 pixels make
 * one unit.
 */
namespace Birthday.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly Game _game = Game.Start(_ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tool_moved_by_its_pose_enters_stays_at_every_step_and_leaves()
    {
        var bowl = _game.Scene.Add("Bowl").Box((2, 2)).Add(new Recorder());
        var tool = _game.Scene.Add("Tool", at: (5, 0)).Circle(0.2f);
        _game.Run(0.1f);
        tool.X = 0;
        _game.Run(1);
        // The bounds fit about fifty physics steps in the second, with the arrival heard as an
        // enter and not as a stay.
        Assert.InRange(bowl.Stays, 48, 50);

        // Recorder reads the name when it is called, so the exit carries the new name.
        tool.Name = "Renamed";
        tool.X = 5;
        _game.Run(0.1f);
        Assert.Equal(["enter Tool", "exit Renamed"], bowl.Heard);
    }

    /// <summary>
    /// A destroyed tool hears nothing itself, while the bowl still hears it leave. A blink, off and
    /// on again between two steps, must come out as an exit and then an enter on both sides.
    /// </summary>
    [Theory]
    [InlineData("disable", "exit Bowl", "exit Tool")]
    [InlineData("hide", "exit Bowl", "exit Tool")]
    [InlineData("shrink", "exit Bowl", "exit Tool")]
    [InlineData("destroy", "", "exit Tool")]
    [InlineData("blink", "exit Bowl,enter Bowl", "exit Tool,enter Tool")]
    public void Taking_a_collider_away_tells_both_sides_at_the_next_step(string how, string toolHears, string bowlHears)
    {
        var bowl = _game.Scene.Add("Bowl").Box((2, 2)).Add(new Recorder());
        var tool = _game.Scene.Add("Tool").Circle(0.2f).Add(new Recorder());
        _game.Run(0.1f);
        bowl.Heard.Clear();
        tool.Heard.Clear();

        if (how is "disable" or "blink") tool.Get<Collider>().Enabled = false;
        if (how is "blink") tool.Get<Collider>().Enabled = true;
        if (how is "hide") tool.Owner.SetActive(false);
        if (how is "shrink") tool.Owner.Scaled(0);
        if (how is "destroy") tool.Owner.DestroyNow();
        // Nothing may be heard from inside the change itself; the words come with the run below.
        Assert.Empty(bowl.Heard.Concat(tool.Heard));

        _game.Run(0.1f);
        Assert.Equal((toolHears, bowlHears), (string.Join(',', tool.Heard), string.Join(',', bowl.Heard)));
    }

    /// <summary>
    /// A knife with a collider of its own but no body is the one case that hears nothing of its
    /// child.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void A_body_or_a_bare_object_hears_its_children(bool hasCollider, bool hasBody, bool hears)
    {
        var knife = _game.Scene.Add("Knife", at: (5, 0)).Add(new Recorder());
        if (hasCollider) knife.Owner.Box((1, 1));
        if (hasBody) knife.Owner.Add(new RigidBody { IsKinematic = true });
        // The tip hangs 5 to the left of the knife, so it lies at the origin inside the cake,
        // while the knife's own box stays clear. Its two circles must still give a single enter.
        knife.Owner.Add("Tip", at: (-5, 0)).Circle(0.1f).Circle(0.2f);
        _game.Scene.Add("Cake").Box((2, 2));
        _game.Run(0.1f);
        Assert.Equal(hears ? ["enter Cake"] : [], knife.Heard);
    }

    [Fact]
    public void A_body_that_has_come_to_rest_on_a_wall_is_in_contact_with_it()
    {
        _game.Scene.Add("floor", (20, 0)).Box((4, 1)).Solid();
        // The crate's underside starts at 1 and drops onto the floor's top at 0.5. A contact that
        // flickered at rest would add exits and further enters to the list.
        var crate = _game.Scene.Add("crate", (20, 1.5f)).Box((1, 1)).With(new RigidBody()).Add(new Recorder());
        _game.Run(2);
        Assert.Equal(["enter floor"], crate.Heard);
    }

    /// <summary>
    /// Egg and Milk both overlap the bowl from the start. The recorder disables its collider inside
    /// the first enter, so the second must not be delivered, yet the egg's exit still follows.
    /// </summary>
    [Fact]
    public void A_handler_that_switches_its_collider_off_hears_no_second_arrival()
    {
        var bowl = _game.Scene.Add("Bowl").Box((2, 2)).Add(new Recorder { TakesOne = true });
        _game.Scene.Add("Egg").Circle(1);
        _game.Scene.Add("Milk").Circle(1);
        _game.Run(0.1f);
        Assert.Equal(["enter Egg", "exit Egg"], bowl.Heard);
    }

    /// <summary>
    /// Pixel 940 is world x = 3, the centre of the other circle. The press stays with the first
    /// button, which hears held and up after the pointer has left it.
    /// </summary>
    [Fact]
    public void The_pointer_enters_before_it_presses_and_its_release_goes_to_what_it_pressed()
    {
        var button = _game.Scene.Add("Button").Circle(1).Add(new Recorder());
        var other = _game.Scene.Add("Other", at: (3, 0)).Circle(1).Add(new Recorder());
        Finger(PointerAction.Down, 640);
        Finger(PointerAction.Move, 940);
        Finger(PointerAction.Up, 940);
        _game.Run(0.1f);
        Assert.Equal(["over", "down", "out", "held", "up"], button.Heard);
        Assert.Equal(["over", "out"], other.Heard);

        void Finger(PointerAction action, float x)
        {
            _game.App.Input.PostPointer(action, (x, 360), finger: 1);
            _game.Step();
        }
    }

    [Fact]
    public void A_collider_that_arrives_under_a_still_pointer_is_entered_unless_a_nearer_one_covers_it()
    {
        _game.App.Input.PostPointer(PointerAction.Move, (640, 360));
        var cover = _game.Scene.Add("Cover").AtDepth(-1).Box((3, 3));
        var button = _game.Scene.Add("Button").Circle(1).Add(new Recorder());
        // Shares the button's place and depth but has no listener; the button must still hear the
        // pointer.
        _game.Scene.Add("Deaf").Circle(0.5f);
        _game.Run(0.1f);
        Assert.DoesNotContain("over", button.Heard);

        cover.X = 5;
        _game.Run(0.1f);
        button.Owner.SetActive(false);
        _game.Run(0.1f);
        // Contact words hold a space, as in "enter Cover", and pointer words do not, so the filter
        // leaves the pointer words.
        Assert.Equal(["over", "out"], button.Heard.Where(word => !word.Contains(' ')));
    }

    /// <summary>
    /// Writes callbacks down as words in the order they are heard. Stays are only counted, as one
    /// for each step would swamp the list.
    /// </summary>
    private sealed class Recorder : Component, IContactListener, IPointerListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public bool TakesOne { get; init; }

        public void OnContactEnter(Collider other)
        {
            Heard.Add($"enter {other.Owner.Name}");
            if (TakesOne) Get<Collider>().Enabled = false;
        }

        public void OnContactStay(Collider other) => Stays++;

        public void OnContactExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        public void OnPointerEnter() => Heard.Add("over");

        public void OnPointerExit() => Heard.Add("out");

        public void OnPointerDown() => Heard.Add("down");

        public void OnPointerHeld() => Heard.Add("held");

        public void OnPointerUp() => Heard.Add("up");
    }
}
