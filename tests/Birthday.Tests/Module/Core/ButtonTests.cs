/*
 * Works one on-screen button by mouse, finger and back key and checks what it reports and how it
 * scales. The constructor writes the button's three events to a list, so a test can compare their
 * order. Game, button and list are new for each test.
 */
using Tovix.Module.Core;

namespace Birthday.Tests.Module.Core;

public sealed class ButtonTests : IDisposable
{
    private readonly Game _game =
        Game.Start(scene => scene.AddCanvas().AddUi("Button", size: (200, 200)).Plate(Color.Black).PressButton(backKey: true));

    private readonly List<string> _heard = [];
    private readonly CustomUIButton _button;

    public ButtonTests()
    {
        _button = _game.Find<CustomUIButton>();
        _button.onPress += () => _heard.Add("press");
        _button.onRelease += () => _heard.Add("release");
        _button.onComplete += () => _heard.Add("complete");
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(InputState.Mouse)]
    [InlineData(0)]
    public void A_second_tap_within_a_second_is_ignored(long finger)
    {
        _game.Child.Finger = finger;
        _game.Child.Tap("Button").Hold(0.5f).Tap("Button");
        // The second tap, half a second after the first, brings a release but neither a press nor
        // a completion, and it adds no second sound.
        Assert.Equal(["press", "release", "complete", "release"], _heard);
        Assert.Single(_game.All<SoundPlayer>());

        // Another half second ends the wait, so this tap counts. Three seconds later its sound
        // player has removed itself.
        _game.Child.Hold(0.5f).Tap("Button").Hold(3);
        Assert.Equal(2, _heard.Count(what => what == "complete"));
        Assert.Empty(_game.All<SoundPlayer>());
    }

    [Fact]
    public void A_button_that_is_hidden_while_it_is_held_comes_back_at_its_full_size()
    {
        _game.Child.Press("Button").Hold(0.4f);
        // Hidden while shrunk, the button gets its release when it is inactive, so the full size
        // has to be restored without it.
        _button.Owner.SetActive(false);
        _game.Child.Release().Hold(0.4f);
        _button.Owner.SetActive(true);
        Assert.Equal(Vec2.One, _button.Owner.Scale);
    }

    [Fact]
    public void A_tap_on_the_rim_completes_although_the_button_shrinks_away_from_it()
    {
        const int taps = 12;
        // At full size the button reaches 1 unit from its centre, pressed only 0.8, so a press at
        // 0.9 soon lies outside. Holds of 1 to 12 frames end at different stages of the shrinking,
        // and the second after each keeps the next tap from being ignored.
        for (var frames = 1; frames <= taps; frames++) _game.Child.Press((0.9f, 0)).Hold(frames / 60f).Release().Hold(1);
        Assert.Equal(taps, _heard.Count(what => what == "complete"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_slides_off_grows_back_and_completes_nothing(bool scales)
    {
        _button.isBasedScale = scales;
        _game.Child.Press("Button").Hold(0.4f);
        // 200 pixels are 2 units, and a pressed button is 80 percent of that in either scale mode.
        Assert.Equal(1.6f, _button.Owner.UiRect.WorldArea.Width, 0.001f);
        _game.Child.MoveTo((4, 0)).Hold(0.4f);
        Assert.Equal(2, _button.Owner.UiRect.WorldArea.Width, 0.001f);
        _game.Child.Release();
        Assert.Equal(["press", "release"], _heard);
    }

    [Fact]
    public void The_back_key_ignores_the_switch_but_obeys_once()
    {
        (_button.Interactouble, _button.once) = (false, true);
        // The switched-off button ignores the tap, the first Escape completes it, and once
        // swallows the second.
        _game.Child.Tap("Button").Escape().Escape();
        Assert.Equal(["complete"], _heard);

        // Hiding and showing the button lets the back key work once more.
        _button.Owner.Hidden().SetActive(true);
        _game.Child.Escape();
        Assert.Equal(["complete", "complete"], _heard);
    }

    [Fact]
    public void One_release_of_the_back_key_completes_one_button()
    {
        var upper = _game.Find("Canvas").AddUi("Upper", size: (10, 10)).Plate(Color.Black);
        upper.PressButton(() => upper.SetActive(false), backKey: true);

        // Enabled anew, the lower key has its turn after the upper one; then it is put back under it.
        _button.Owner.Hidden().SetActive(true);
        upper.Get<BackKey>().RemoveBackKey();
        upper.Get<BackKey>().AddBackKey();
        // The upper button takes this release and hides itself, and the same release must not fall
        // through to the lower one.
        _game.Child.Escape();
        Assert.Empty(_heard);
        _game.Child.Escape();
        Assert.Equal(["complete"], _heard);
    }
}
