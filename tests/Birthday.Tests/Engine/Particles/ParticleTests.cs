/*
 * Writes small effect files, plays them in an empty scene and checks how many particles live,
 * where they fly, what is drawn on top and which errors a bad file gives. Read turns a text into
 * an effect, and the tests then spawn it or attach it to an object and run the game for a set
 * time. Many effects rely on defaults for what their text leaves out, so a changed default would
 * shift the expected counts.
 */
using Birthday.Scripts.Common;

namespace Birthday.Tests.Engine.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly Game _game = Game.Start(_ => { });
    private readonly TempFolder _content = new();

    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData("", "burst 5 life 9", 5)]
    [InlineData("", "burst 5 life 9 delay 3", 0)]
    [InlineData("", "rate 10 time 1.5 life 9", 15)]
    [InlineData("loop", "burst 5 life 9", 15)]
    [InlineData("loop", "rate 10 life 1", 10)]
    public void Bursts_and_rates_let_out_their_number(string loop, string settings, int count)
    {
        var player = Read($"effect a {loop}\nemit dot {settings}").Spawn(Vec2.Zero);
        // By 2.55 seconds a looping burst of 5 has come three times, which makes 15, and a rate of
        // 10 has stopped after 1.5 seconds at 15 too. With a life of 1 second, a looping rate of
        // 10 keeps 10 alive.
        _game.Run(2.55f);
        Assert.Equal(count, player.Count);
    }

    [Theory]
    [InlineData("angle -90 speed 100", 1, 2)]
    [InlineData("angle -90 speed 100 local", -3, 2)]
    [InlineData("at 50 0 gravity 200", 2, -2)]
    [InlineData("angle 0 speed 500 drag 10", 2, 0)]
    public void A_particle_flies_at_its_objects_scale_and_stays_behind_unless_local(string settings, float x, float y)
    {
        var player = Read($"effect a\nemit dot burst 1 life 2 {settings}").Spawn((1, 0), scale: 2, tint: Color.Black);
        // Lets the particle out at (1, 0) before its object moves to -3; only a local one goes
        // along.
        _game.Step();
        player.Owner.X = -3;
        _game.Run(1);
        // A speed of 100 is one unit a second, doubled by the scale, so it ends 2 higher. Gravity
        // of 200 gives half of 2, doubled, which is 2 lower; a drag of 10 stops a speed of 5 after
        // 0.5, doubled to 1.
        Assert.Equal(0, player.Positions().Single().DistanceTo((x, y)), 0.01f);
        Assert.Equal(Color.Black, _game.ColorAt((x, y)));
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_fly_on_and_can_play_again()
    {
        var player = _game.Scene.Add("Steam").Particles(Read("effect a loop\nemit dot rate 20"), play: false)
            .Get<ParticlePlayer>();
        _game.Run(1);
        Assert.Equal(0, player.Count);

        player.Play();
        _game.Run(2);
        player.Stop();
        _game.Run(0.5f);
        // Half a second after the stop, about half of the 20 living particles are left.
        Assert.InRange(player.Count, 9, 11);

        _game.Run(1);
        player.Play();
        _game.Run(0.5f);
        // The old ones died out during the second before, so these 10 are new: 20 a second for
        // half a second.
        Assert.InRange(player.Count, 9, 11);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scaler_clears_away_what_has_played_out_but_never_a_loop(bool withLoop)
    {
        var holder = _game.Scene.Add("Show").With(new ParticleScaler());
        var once = holder.Add("Once").Particles(Read("effect a\nemit dot rate 5 time 1 life .5"), order: 1).Get<ParticlePlayer>();
        if (withLoop) holder.Add("Loop").Particles(Read("effect a loop\nemit dot rate 5")).Hidden();
        // The last particle comes out by 1 second and lives for half of one, so the effect is
        // still there at 1.4 and gone at 1.6. A loop keeps the holder, even when hidden.
        _game.Run(1.4f);
        Assert.Equal((false, 990), (once.IsDestroyed, once.SortingOrder));
        _game.Run(0.2f);
        Assert.Equal((true, !withLoop), (once.IsDestroyed, holder.IsDestroyed));
    }

    [Fact]
    public void Emitters_are_drawn_in_their_order_whatever_the_age_of_their_particles()
    {
        // The first emitter's particle comes out later, so by age alone it would lie on top.
        Read("effect a\nemit disc burst 1 delay .5 life 9 size 3 tint FF0000\nemit disc burst 1 life 9 size 3 tint 0000FF")
            .Spawn(Vec2.Zero);
        _game.Run(1);
        Assert.Equal(new Color(0, 0, 1), _game.ColorAt(Vec2.Zero));
    }

    /// <summary>
    /// The number after the file name is the line at fault; in the second row that is the indented
    /// line, not the emitter above it. Only the end of the message is compared, as a folder may
    /// stand before the name.
    /// </summary>
    [Theory]
    [InlineData("effect a\nemit spot burst 1", "test.fx:2: no sheet has the picture \"spot\"")]
    [InlineData("effect a\nemit dot burst 1\n  sped 3", "test.fx:3: an emitter has no \"sped\"")]
    [InlineData("effect a\nemit dot burst 1 fade 1:0 0:1", "test.fx:2: \"0:1\" is out of order")]
    [InlineData("effect a from b", "test.fx:1: there is no effect \"b\" above")]
    [InlineData("effect a", "test.fx:1: \"a\" emits nothing")]
    public void A_malformed_file_names_its_line(string text, string error) =>
        Assert.EndsWith(error, Assert.Throws<ContentException>(() => Read(text)).Message);

    /// <summary>
    /// Writes a sheet with the pictures "dot" and "disc" beside the effect file, replacing those of
    /// an earlier call, and returns the effect named "a". The dot has SVG's default black fill,
    /// while the white disc shows a tint in its own colour.
    /// </summary>
    private ParticleEffect Read(string text)
    {
        Directory.CreateDirectory(_content["art"]);
        File.WriteAllText(_content["art/test.svg"],
            """<svg xmlns="http://www.w3.org/2000/svg"><g id="dot"><circle r="9"/></g><g id="disc"><circle r="9" fill="#fff"/></g></svg>""");
        File.WriteAllText(_content["art/test.fx"], text);
        return EffectSet.Load(new ContentLibrary(_content.Path), "test")["a"];
    }
}
