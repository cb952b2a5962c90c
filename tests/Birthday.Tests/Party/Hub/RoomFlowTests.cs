/*
 * Tests the course of the room: tutorial and calendar, the requests of the friends, the ways out
 * of the room and the step to the next birthday. A test arranges the saved record, enters the
 * room, taps or waits, and reads the characters and the record. The options with bare neighbours
 * let a test leave the room without loading a real game. Those options and the helpers Characters
 * and Move are also used by other test classes of the hub, so a change to them reaches beyond
 * these tests.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Tovix.Module.Resolution;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Tests.Party.Hub;

public sealed class RoomFlowTests
{
    /// <summary>Puts a scene with nothing but a back button in the place of every scene that the room leads to.</summary>
    internal static readonly GameOptions BareNeighbours = new()
    {
        Prepare = app =>
        {
            // The scene names come from the list of games itself, so a game added there is
            // replaced here without a change.
            var games = Scripts.Common.Games.All.Select(game => game.FirstScene);
            foreach (var name in games.Concat(["Album", "3.HOME", "DecoPicture"]))
            {
                app.Scenes.Register(name, scene =>
                {
                    scene.AddFittedCamera();
                    scene.BackButton();
                    MyFocus.Instance?.Close();
                    ScreenEffects.FadeOutWithWhite();
                });
            }
        },
    };

    [Fact]
    public void A_fresh_install_has_the_tutorial_the_calendar_and_two_requests_and_a_restart_the_next_birthday()
    {
        using var game = Game.Start(Room.SceneName);
        var lines = Narration(game);
        // These taps fall into the tutorial and must be ignored: the narration below still comes
        // complete and in order.
        game.RunUntil(() => game.IsShown("Highlight")).Child.Tap("ShopOpen").Tap("Album").Tap("Snapshots").Tap((-3, 0));
        game.RunUntilRequests();

        Assert.Equal(["narr_birthday_02", "narr_birthday_03", "narr_birthday_04", "narr_birthday_05", "narr_birthday_10"], lines);
        var first = game.Saved;
        Assert.Equal((10, "nubo"), (first.characterBirthday, Characters(game)[0].Owner.Name));
        // The states 1 and 2 are the open requests of the two friends, and -1 marks a work that
        // still waits.
        Assert.Equal([1, 2, -1, -1, -1, -1], first.worksState);
        // The first five works are compared sorted because their order may vary. The hat has a
        // fixed place at the end.
        Assert.Equal([Work.Cake, Work.Pizza, Work.Jelly, Work.Doll, Work.Letter], first.works[..5].Order());
        Assert.Equal(Work.Hat, first.works[5]);
        Assert.All(Characters(game)[1..], friend => Assert.InRange(friend.spriteBalloon.WorldBounds.Width, 1.5f, 2.5f));

        (DataMNG.Instance.saveData.heart, DataMNG.Instance.saveData.contentsSelectSelected[RoomCategory.Doll]) = (7, 3);
        // With the shop tutorial marked as shown, the seven hearts cannot start it and hold back
        // the requests.
        DataMNG.Instance.saveData.rewardTutorialShow = true;
        // The changes so far are only in memory and have to be stored to outlast the restart.
        DataMNG.SaveData();
        // Emptying the list also lets a line that was heard before the restart be collected again,
        // such as narr_birthday_10.
        lines.Clear();
        game.Restart().Open(Room.SceneName).RunUntilRequests();

        Assert.Equal(["narr_birthday_08", "narr_birthday_10"], lines);
        Assert.Equal(("fipa", 7, true), (Characters(game)[0].Owner.Name, game.Saved.heart, game.IsShown("doll_dino")));
        Assert.Equal([Work.Cake, Work.Hat, Work.Steak, Work.Popcorn, Work.Robot, Work.Letter], game.Saved.works.Order());
    }

    [Theory]
    [InlineData(Work.Cake, "CakePrepare", "ask_cake")]
    [InlineData(Work.Hat, "Clothes", "ask_hat")]
    [InlineData(Work.Pizza, "PizzaPrepare", "ask_pizza")]
    [InlineData(Work.Robot, "RobotSlide", "ask_robot")]
    [InlineData(Work.Letter, "Letter", "ask_letter_right")]
    public void A_request_leads_to_its_game_and_stays_open_when_that_is_left(int work, string scene, string picture)
    {
        // The work under test stands second, which gives it to the right friend.
        using var game = Game.StartInRoom([Work.Steak, work], BareNeighbours);
        var balloon = Characters(game)[HubPosition.RightFriend].spriteBalloon;
        Assert.Equal(picture, balloon.Sprite!.Name);
        // The second tap lands elsewhere in the room after the choice is made and must not change
        // which game opens.
        game.Child.Tap(balloon).Tap((-3, 0));
        game.RunUntilScene(scene).Run(1.5f).Child.Tap("Back");

        var left = game.Time;
        game.RunUntilRequests();
        Assert.InRange(game.Time - left, 1.9, 2.2);
        // Leaving a game without finishing it clears nothing, so both friends ask for the same
        // works as before.
        Assert.Equal([Work.None, Work.Steak, work], Characters(game).Select(character => character.Request));
    }

    [Fact]
    public void The_last_work_goes_to_one_friend_and_the_others_only_cheer()
    {
        // Five works are cleared and only the sixth waits, so there is a request for just one of
        // the two friends.
        using var game = Game.StartInRoom([], arrange: record => record.worksState = [0, 0, 0, 0, 0, -1]);
        Assert.Equal([Work.None, Work.Hat, Work.None], Characters(game).Select(character => character.Request));

        var idler = Characters(game)[HubPosition.RightFriend];
        game.Child.Tap(idler);
        var joy = idler.Get<Skeleton>().Current!;
        game.Child.Hold(0.3f).Tap(idler);
        // The same track object proves that a second tap does not start the cheer again. Comparing
        // names could not show that.
        Assert.Same(joy, idler.Get<Skeleton>().Current);
        game.Run(2);
        Assert.Equal(("03_contents_select/joy", "03_contents_select/idle"), (joy.Name, Move(idler)));
    }

    [Fact]
    public void The_friends_call_in_turn_when_nothing_is_touched()
    {
        using var game = Game.StartInRoom([Work.Cake]);
        var characters = Characters(game);
        // The tap after 7 seconds starts the wait anew: the first call is due 8 seconds after it,
        // not one second.
        game.Run(7).Child.Tap(characters[HubPosition.Birthday]);
        // The friends take turns, 1, 2, 1. The time runs from the start of one call to the start
        // of the next, hence the longer gap after the first.
        foreach (var (friend, seconds) in new[] { (1, 8), (2, 10.67), (1, 10.67) })
        {
            var since = game.Time;
            game.RunUntil(() => Move(characters[friend]).EndsWith("fight", StringComparison.Ordinal));
            Assert.Equal(seconds, game.Time - since, tolerance: 0.15);
            Assert.True(Sounds.IsPlaying("narr_birthday_11"));
        }
    }

    [Theory]
    [InlineData("Album", "Album")]
    [InlineData("Snapshots", "Album")]
    [InlineData("Home", "3.HOME")]
    public void The_corner_buttons_lead_out(string button, string scene)
    {
        using var game = Game.StartInRoom([Work.Cake], BareNeighbours);
        // The snapshots are tapped off their middle, so a position is worked out from the object
        // instead of using its name.
        game.Child.Tap(button == "Snapshots" ? game.Find(button).Position + (-0.6f, 0.4f) : button);
        // The further 15 seconds show that the scene runs on after the room is gone.
        game.RunUntilScene(scene, within: 2).Run(15);
    }

    [Fact]
    public void The_first_hearts_bring_the_shop_tutorial_and_its_end_the_requests()
    {
        using var game = Game.Create().EnterRoom([Work.Cake], record => (record.heart, record.rewardTutorialShow) = (3, false));
        game.RunUntil(() => game.IsShown("ShopHand")).Child.Tap("ShopOpen").Hold(2).Tap("icon_wall").Hold(1);
        // The friends are shrunk to nothing while the shop is open, and no request is given out
        // until the tutorial ends.
        Assert.All(Characters(game), figure => Assert.Equal((Work.None, Vec2.Zero), (figure.Request, figure.Owner.Scale)));

        game.Child.Tap("ShopClose").Hold(4);
        Assert.Equal(1, game.SavedStateOf(Work.Cake));
        Assert.InRange(Characters(game)[1].spriteBalloon.Owner.Y, 1.68f, 1.8f);
    }

    [Fact]
    public void A_tap_on_the_shop_button_as_it_grows_back_does_not_lock_the_shop()
    {
        // Without hearts the tutorial runs late, and its end has the flow unlock the button before the shop does.
        using var game = Game.StartInRoom([Work.Cake], arrange: record => (record.heart, record.rewardTutorialShow) = (0, false));
        // The place is kept from the start, so that later taps hit the same point whatever size
        // the button has then.
        var button = game.Find("ShopOpen").Position;
        game.Child.Tap(button).Hold(2).Tap("icon_wall").Hold(1).Tap("ShopClose").Hold(0.65f).Tap(button).Hold(2);
        game.Child.Tap(button).Hold(2);
        // An icon at full size shows that the shop could be opened again.
        Assert.Equal(Vec2.One, game.Find("icon_sign").Scale);
    }

    /// <summary>
    /// The records hold numbers out of range, lists too short or too long, and repeated works that
    /// are all cleared. 2147483646 is one below the largest int, so counting up twice would
    /// overflow. The last text is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"characterBirthday":-3,"characterFriends":[9,-1,40,2],"works":[0],"worksState":[7]}""")]
    [InlineData("""{"characterFriends":[1,2,3,4,5,6,7],"works":[2,2,2,2,2,2],"worksState":[0,0,0,0,0,0],"resetPlayed":true}""")]
    [InlineData("""{"characterBirthday":2147483646,"clothIndex":77,"calendarShow":true}""")]
    [InlineData("not a record")]
    public void No_stored_birthday_spoils_the_room_or_the_birthday_after_it(string stored)
    {
        using var game = Game.Create();
        game.App.Preferences.Set(DataMNG.Key, stored);
        // The restart makes the game load the text that was just stored.
        game.Restart().Open(Room.SceneName).RunUntilRequests();
        Assert.Equal(3, game.All<ContentsSelectCharacter>().Count);

        // The following birthday is tried as well, since a bad number may only do harm when the
        // next cast is drawn from it.
        game.Find<FlowMNG>().ResetScene();
        game.RunUntilRequests();
        Assert.Equal(3, game.All<ContentsSelectCharacter>().DistinctBy(character => character.Owner.Name).Count());
        Assert.Equal([1, 2, -1, -1, -1, -1], game.Saved.worksState);
    }

    /// <summary>
    /// Index 0 is the birthday character, 1 the left friend and 2 the right friend. Tests compare
    /// whole lists in this order.
    /// </summary>
    internal static List<ContentsSelectCharacter> Characters(Game game) => game.Find<FlowMNG>().characters;

    /// <summary>
    /// Gives an empty text when no animation runs, so checks on the end of the name fail quietly
    /// instead of throwing.
    /// </summary>
    internal static string Move(Component figure) => figure.Get<Skeleton>().Current?.Name ?? "";

    /// <summary>Collects the narrator's lines from now on.</summary>
    private static List<string> Narration(Game game)
    {
        var lines = new List<string>();
        // Looks at the sound sources after a step and adds narrator keys that are not in the list
        // yet, so a line heard over many steps appears once. ToList ends the query before the list
        // it reads from grows.
        game.Stepped += () => lines.AddRange(game.All<SourceObject>().Select(source => source.sourceData.key ?? "")
            .Where(key => key.StartsWith("narr_", StringComparison.Ordinal)).Except(lines).ToList());
        return lines;
    }
}
