/*
 * Plays through the popup system as a user would: popups are created through PopupManager or its
 * Extension, the game runs until they have opened, and the Child taps, drags, types or presses the
 * back key. The results are read from callbacks, from the popup's own fields and from ActiveCount.
 * A fresh game is started for every test and disposed after it, so the static
 * PopupManager.Instance is used only while that game lives. The last test measures allocation
 * instead of behaviour.
 */
using SkiaSharp;
using Tovix.Module.Popup;

namespace Birthday.Tests.Module.Popup;

public sealed class PopupTests : IDisposable
{
    private const float Opening = 0.3f;

    private readonly Game _game = Game.Start(_ => { });

    private static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => _game.Dispose();

    // A letter is a popup on a track: "A0" is A on track 0, "A-" on none, and a star makes it rewindable.
    [Theory]
    [InlineData("A0 B0", "B", "")]
    [InlineData("A0* B0 C0", "C", "A")]
    [InlineData("A0* B0* C0", "C", "B")]
    [InlineData("A0 B-", "AB", "A")]
    [InlineData("A- B-", "AB", "A")]
    [InlineData("A0 B1 C1", "AC", "A")]
    public void The_back_key_closes_the_top_popup_and_its_track_decides_what_returns(string opened, string before, string after)
    {
        // In "A0* B0 C0" B hides the rewindable A, then C takes the place of B, which has no star
        // and is gone for good; closing C brings back A. In "A0 B1 C1" C replaces B on track 1
        // while A on track 0 stays in view.
        var closed = "";
        foreach (var word in opened.Split(' '))
        {
            var popup = Popups.CreatePopup(EType.SimpleOneButton, null, word[1] == '-' ? -1 : word[1] - '0', word.EndsWith('*'))!;
            popup.Owner.Name = word[..1];
            popup.onDestroyed += () => closed += word[0];
            _game.Step();
        }

        Assert.Equal(before, Shown());
        _game.Child.Escape();
        // The closed text holds the top popup alone, so a popup replaced on its track raises no
        // onDestroyed. The dark background stays just as long as something is still shown.
        Assert.Equal((after, before[^1..], after != ""), (Shown(), closed, _game.IsShown("DarkBg")));
        Assert.Equal(Popups.ActiveCount, _game.All<PopupBase>().Count);

        // The filter is needed because a popup hidden by a later one on its track still exists and
        // is waiting to return.
        string Shown() => string.Concat(_game.All<PopupBase>().Where(popup => popup.IsRunning).Select(popup => popup.Owner.Name));
    }

    [Fact]
    public void A_popup_outlives_its_scene_shields_the_next_and_closes_only_by_its_exit()
    {
        var heard = new List<string>();
        _game.App.Scenes.Register("Next", scene =>
        {
            // This camera stands 50 units from the origin, so a popup that kept its old place
            // would be out of reach of the taps.
            scene.AddMainCamera().Owner.X = 50;
            scene.AddCanvas().AddUi("Behind", (550, 300), (100, 100)).TextButton("", () => heard.Add("behind"));
        });
        var popup = Popups.Extension.CreateNotificationOrNull("Hello", "OK", _ => heard.Add("confirm"), -1, false)!;
        popup.SetExitButton(_ => heard.Add($"exit of {Popups.ActiveCount}"));
        // The first tap on Behind is swallowed by the popup, Confirm calls back without closing,
        // and Exit calls back while the popup still counts as active, hence "exit of 1". Only then
        // does Behind get its tap.
        _game.Open("Next").Run(Opening).Child.Tap("Behind").Tap("Confirm").Tap("Exit").Tap("Behind");
        Assert.Equal(["confirm", "exit of 1", "behind"], heard);
    }

    [Fact]
    public void Nonsense_only_warns()
    {
        Assert.Null(Popups.CreatePopup(EType.Length, null, -1, false));
        Popups.DestroyPopup();
        Popups.CreatePopup(EType.Setting, popup => popup.SetTitleText("x"), -1, false);
        Assert.Equal(
            ["유효하지 않는 팝업 타입입니다. 팝업이 생성되지 않습니다.", "삭제할 팝업이 없습니다.", "Setting 은 TitleText를 지정할 수 없습니다."],
            _game.Log.Where(entry => entry.Level == LogLevel.Warn).Select(entry => entry.Message));
    }

    [Fact]
    public void A_star_counts_even_when_the_finger_slides_off()
    {
        var stars = new List<int>();
        var popup = Popups.Extension.CreateReviewStarOrNull("?", stars.Add, -1, false)!;
        _game.Run(Opening).Child.Drag("Star3", (0, -3.4f));
        // The reported index counts from zero: the third star gives 2 and lights three stars.
        Assert.Equal([2], stars);
        Assert.Equal(3, popup.startButtons.Count(star => star.scaleTarget.Sprite!.Name == "star_color"));
    }

    [Fact]
    public void A_review_needs_some_text_and_has_five_lines_at_most()
    {
        var sent = new List<string>();
        var popup = Popups.Extension.CreateReviewInputOrNull("?", "Send", "…", it => sent.Add(it.inputedText), -1, false)!;
        Assert.Equal("0/200", popup.textLimitText.Text);
        // A lone space is not enough to send, but it stays in the field and so leads the text that
        // is sent later.
        _game.Run(Opening).Child.Tap("Input").Type(" ").Tap("Confirm").Tap("Input");
        foreach (var line in "abcdef") _game.Child.Type($"{line}").Hit(Key.Enter);
        _game.Child.Tap("Confirm");
        // The fifth line takes no further Enter, so f joins e and the last Enter is dropped as
        // well. One space, six letters and four line breaks make the 11 counted below.
        Assert.Equal([" a\nb\nc\nd\nef"], sent);
        Assert.Equal("11/200", popup.textLimitText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_parents_gate_forgives_two_wrong_answers(int wrongAnswers)
    {
        var passed = false;
        var gate = Popups.Extension
            .CreateKidslockOrNull("{0} {1} {2}", "yellow", "green", "blue", _ => passed = true, -1, false)!;
        _game.Run(Opening);
        for (var i = 0; i < wrongAnswers; i++)
        {
            // The title lists the colours in the order in which they must be tapped, so the
            // reversed list is a wrong answer.
            foreach (var color in gate.titleText.Text.Split(' ').Reverse()) _game.Child.Tap(color);
            // This tap directly after a wrong answer must not count as the start of the next one,
            // or the right answer given later would be out of step. The hold then lets the gate
            // take input again.
            _game.Child.Tap("green").Hold(0.5f);
        }

        // The third wrong answer closes the gate, leaving nothing to read or tap. A right answer
        // calls back but leaves the gate open, so ActiveCount stays 1.
        if (gate.Exists()) Array.ForEach(gate.titleText.Text.Split(' '), color => _game.Child.Tap(color));
        Assert.Equal(wrongAnswers < 3 ? (true, 1) : (false, 0), (passed, Popups.ActiveCount));
    }

    [Fact]
    public void Only_the_last_chosen_picture_is_marked()
    {
        var chosen = new List<int>();
        var popup = (Image4Button)Popups.CreatePopup(EType.Image4Button, null, -1, false)!;
        popup.onClickButton = chosen.Add;
        _game.Run(Opening).Child.Tap("hat").Tap("cupcake");
        // The callback gets the position of the picture, 2 for the hat and 0 for the cupcake, and
        // the second choice clears the first mark.
        Assert.Equal([2, 0], chosen);
        Assert.Equal([true, false, false, false], popup.imageButtons.Select(choice => choice.check.IsRunning));
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///bin/sh", false)]
    public void A_link_opens_only_web_pages_and_only_when_it_is_hit(string address, bool opens)
    {
        var opened = new List<Uri>();
        _game.App.Browser.Opening += opened.Add;
        var text = $"Our <link=\"{address}\">terms of service</link> now";
        Popups.Extension.CreatePrivacyPolicyOrNull("", text, "OK", null, -1, false);
        var terms = _game.Run(Opening).Find("Terms");
        // The first tap lands on plain text left of the link and must open nothing; the second, at
        // the centre, hits the link.
        _game.Child.Tap(terms.ToWorld(new Vec2(-150, 0))).Tap(terms);
        Assert.Equal(opens ? [new Uri(address)] : [], opened);
    }

    [Fact]
    public void A_toast_stays_two_seconds_fades_and_blocks_nothing()
    {
        var ended = false;
        var toast = Popups.CreateToast();
        toast.Build();
        toast.Show("Thank you", () => ended = true);
        // At about 1.8 s the toast is still opaque, a quarter second later it is inside its fade,
        // and after another 0.2 s it is gone. The finger rests on it meanwhile without counting as
        // being over the UI.
        _game.Child.Tap(toast).Hold(1.8f);
        Assert.False(UiPointer.IsOverUi);
        Assert.Equal(1, _game.Find("Message").UiLabel.Alpha);
        Assert.InRange(_game.Run(0.25f).Find("Message").UiLabel.Alpha, 0.01f, 0.9f);
        _game.Run(0.2f);
        Assert.Equal((true, false, 0), (ended, toast.Exists(), Popups.ActiveCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_popup_is_stepped_and_drawn_without_allocation(bool onLastFrame)
    {
        Popups.Extension.CreateReviewInputOrNull("?", "Send", "…", null, -1, false);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var renderer = new SceneRenderer(_game.Run(1).App);
        var canvas = surface.Canvas;

        // Pictures are rastered on other cores the first time they are drawn; a busy machine may not have them ready at once.
        for (var frame = 0; frame < 5; frame++)
        {
            _game.App.Step(0.02f);
            renderer.Draw(canvas, onLastFrame);
        }

        // The counter covers this thread alone, so Step and Draw must run here to be measured, and
        // nothing else may stand between the two readings. The five frames above have already paid
        // for what is allocated on first use.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.App.Step(0.02f);
        renderer.Draw(canvas, onLastFrame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
