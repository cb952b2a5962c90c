/*
 * Tests the shop of the room: buying and choosing decorations, the scrolling item bar, the
 * tutorial and the layout after a resize. Enter opens the room with an arranged record and waits
 * for the shop button; OpenShop goes on from there with the tutorial marked as shown. Choose picks
 * a category, which has to come before TapItem, because TapItem looks for the item in the bar of
 * that category. Results are compared through Shown, which names the visible decorations, and
 * through the saved hearts.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Tests.Party.Hub;

public sealed class ShopTests
{
    /// <summary>
    /// One name for each category, in the order that Shown gives them. Tests replace a single name
    /// in it to say what should have changed.
    /// </summary>
    private const string AllBasic = "wall_basic garland_basic sign_basic doll_basic balloon_basic table_basic";

    [Fact]
    public void A_purchase_is_paid_at_once_changes_the_room_and_is_there_after_a_restart()
    {
        using var game = OpenShop(hearts: 5);
        Choose(game, "icon_garland");
        var item = TapItem(game, RoomCategory.Garland, theme: 1);
        // The price of 3 leaves 2 of the 5 hearts. The place in the list is category times 9 plus
        // theme, so garland 1 with theme 1 is 10.
        Assert.Equal((2, true), (game.Saved.heart, game.Saved.contentsSelectBought[10]));
        // The payment is saved at the tap, but the room changes only once the hearts have arrived.
        Assert.Equal(AllBasic, Shown(game));

        // Nothing else can be bought or chosen while the hearts fly.
        game.Child.Tap("icon_doll").Tap("ShopClose");
        game.Run(1);
        // Only the garland differs, so the tap on the doll category while the hearts flew had no
        // effect.
        Assert.Equal(AllBasic.Replace("garland_basic", "garland_animal"), Shown(game));
        Assert.Equal(("2", "contents_box_on", false), (Counter(game), item.spriteBack.Sprite!.Name, item.priceTag.IsActive));

        game.Child.Tap("ShopClose");
        Assert.True(Sounds.IsPlaying("narr_birthday_39"));
        game.Restart().Open(HubLayout.SceneName).Step();
        // Scene and counter are read after one step, so the stored purchase must show from the
        // start.
        Assert.Equal((AllBasic.Replace("garland_basic", "garland_animal"), "2"), (Shown(game), Counter(game)));
    }

    [Fact]
    public void Too_few_hearts_wobble_the_item_and_buy_nothing()
    {
        using var game = OpenShop(hearts: 5);
        Choose(game, "icon_sign");
        // Theme 3 costs 6 hearts, one more than there are.
        var item = TapItem(game, RoomCategory.Sign, theme: 3);
        game.Run(0.1f);
        Assert.NotEqual(0, item.spriteItem.Owner.Angle);
        game.Run(0.5f);
        // The six owned themes are the free ones, one for each category.
        Assert.Equal((5, 6, AllBasic), (game.Saved.heart, game.Saved.contentsSelectBought.Count(owned => owned), Shown(game)));

        game.Child.Tap("ShopClose");
        Assert.False(Sounds.IsPlaying("narr_birthday_39"));
        game.Run(1.1f);
        Assert.Equal(Vec2.One, game.Find("Room").Scale);
    }

    [Fact]
    public void Every_decoration_can_be_bought_for_its_price_and_chosen_again_for_nothing()
    {
        // The prices of themes 1 to 8 add up to 51. Six categories need 306 hearts, and the one on
        // top must be left at the end, which shows that choosing again costs nothing.
        const int allThemes = 3 + 3 + 6 + 6 + 6 + 9 + 9 + 9;
        using var game = OpenShop(hearts: 6 * allThemes + 1);
        foreach (var (category, name) in RoomArt.Categories.Index())
        {
            Choose(game, $"icon_{name}");
            // After the eight purchases the theme with the category's own number is chosen once
            // more. Every category so ends on a different theme, and a mix-up between categories
            // would show.
            foreach (var theme in Enumerable.Range(1, 8).Append(category))
            {
                TapItem(game, category, theme);
                // Waits out the flight of the hearts, during which the shop takes no other choice.
                game.Run(2.1f);
                Assert.Equal($"{name}_{RoomArt.Themes[theme]}", Shown(game).Split(' ')[category]);
            }
        }

        Assert.Equal((1, "1"), (game.Saved.heart, Counter(game)));
        // The list has seven places for six categories in the shop, and the last stays at 0.
        Assert.Equal([0, 1, 2, 3, 4, 5, 0], game.Saved.contentsSelectSelected);
    }

    [Theory]
    [InlineData(1.1f, -0.4f, "wall")]
    [InlineData(-3.7f, 2.3f, "garland")]
    [InlineData(3.7f, 2.3f, "garland")]
    [InlineData(0, 2.1f, "sign")]
    [InlineData(4.2f, 0, "doll")]
    [InlineData(-4.2f, 0.5f, "balloon")]
    [InlineData(1.5f, -1.6f, "table")]
    public void Touching_a_room_object_lights_it_and_offers_its_themes(float x, float y, string category)
    {
        using var game = OpenShop(hearts: 0);
        Choose(game, (x, y));
        Assert.All(game.All<BtnRewardSticker>(), item => Assert.Contains($"_{category}_", item.spriteItem.Sprite!.Name));
        // Checks both directions: the pieces of the touched category glow, and nothing else does.
        Assert.All(game.All<Renderer>(), lit => Assert.Equal(lit.Owner.Name.StartsWith(category + "_"), lit.Glow > 0));
    }

    [Fact]
    public void Another_category_brings_its_chosen_theme_to_the_middle()
    {
        using var game = OpenShop(hearts: 0, record => record.contentsSelectSelected[RoomCategory.Sign] = 7);
        Choose(game, "icon_wall");
        // The swipe first moves the bar away from its start, so the chosen theme cannot be in the
        // middle by chance.
        game.Child.Swipe("ItemBar/Strip", by: (-4, 0)).Tap("icon_sign");
        // The middle item is picked right after the tap and followed by reference, so the row is
        // read from it even if the bar has moved by then.
        var middle = game.All<BtnRewardSticker>().MinBy(item => Math.Abs(item.Owner.X))!;
        game.Run(0.7f);
        var row = game.All<BtnRewardSticker>().Where(item => item.Owner.X >= middle.Owner.X).OrderBy(item => item.Owner.X);
        // Theme 7 is in the middle, 8 follows, and then the row begins again with the free theme
        // 0.
        Assert.Equal(["space", "sea", "basic"], row.Take(3).Select(item => item.spriteItem.Sprite!.Name.Split('_')[^1]));
    }

    [Fact]
    public void Pushing_the_bar_buys_nothing_and_never_shows_its_end()
    {
        using var game = OpenShop(hearts: 99, size: GameOptions.Phone);
        Choose(game, "icon_doll");
        // Forty pushes of 0.6 make 24 units one way, then the same way back.
        foreach (var push in Enumerable.Repeat(0.6f, 40).Concat(Enumerable.Repeat(-0.6f, 40)))
        {
            game.Child.Swipe("ItemBar/Strip", by: (push, 0));
            var places = game.All<BtnRewardSticker>().ConvertAll(item => item.Owner.X);
            // Items must lie beyond 6.8 on both sides after each push, so that no gap comes into
            // sight.
            Assert.True(places.Min() < -6.8f && places.Max() > 6.8f);
        }

        Assert.Equal(99, game.Saved.heart);
    }

    [Fact]
    public void A_tap_on_the_leaving_bar_buys_nothing_and_the_closed_shop_stays_deaf()
    {
        using var game = OpenShop(hearts: 9);
        Choose(game, "icon_table");
        // The item is tapped while the bar is on its way out, and the wall two seconds later, when
        // the shop is closed.
        game.Child.Tap("ShopClose").Tap(Nearest(game, RoomCategory.Table, theme: 1)).Hold(2).Tap((1, 1)).Hold(1);
        Assert.Equal((9, AllBasic), (game.Saved.heart, Shown(game)));
        Assert.True(game.Find("ItemBar").Y < -4.6f);
    }

    /// <summary>
    /// A category can be chosen by its icon or by touching the room. With null the shop is closed
    /// once without a choice.
    /// </summary>
    [Theory]
    [InlineData(3, "icon_doll")]
    [InlineData(3, "DollArea")]
    [InlineData(3, null)]
    [InlineData(0, "icon_wall")]
    public void The_tutorial_leads_into_the_shop_once_and_then_restarts_the_flow(int hearts, string? choice)
    {
        using var game = Enter(record => record.heart = hearts);
        var dimming = game.Run(0.2f).Find("ShopTutorial/LightBox").SpriteRenderer;
        // With hearts the tutorial comes first and holds back the requests. Without hearts both
        // requests are there already and nothing is dimmed.
        Assert.Equal(hearts > 0 ? (0, true, 0.5f) : (2, false, 0), (Requests(), game.IsShown("ShopHand"), dimming.Alpha));

        var before = Requests();
        Open(game);
        Assert.True(game.IsShown("ShopHand") && game.Saved.rewardTutorialShow && dimming.Alpha == 0);
        Assert.InRange(game.Find("ShopHand").Position.DistanceTo(game.Find("icon_wall").Position), 0, 0.6f);
        if (choice is null)
        {
            Close(game);
            // Closing without a choice does not end the tutorial, so the number of requests stays
            // as it was.
            Assert.Equal(before, Requests());
            Open(game);
        }
        else
        {
            Choose(game, choice);
        }

        Assert.False(game.IsShown("ShopHand"));
        Close(game);
        // Two requests are open after the tutorial in each case, also when they had been given out
        // before it.
        Assert.Equal(2, Requests());
        Assert.All(game.All<ContentsSelectCharacter>(), figure => Assert.Equal(Vec2.One, figure.Owner.Scale));
        // A later visit shows no hand, and the friends make room for the shop again.
        Open(game);
        Assert.False(game.IsShown("ShopHand"));
        Assert.All(game.All<ContentsSelectCharacter>(), figure => Assert.Equal(Vec2.Zero, figure.Owner.Scale));

        // Counts the works with an open request. Cleared works and those that still wait have
        // lower states.
        int Requests() => game.Saved.worksState.Count(state => state > WorkState.Cleared);
    }

    /// <summary>
    /// Themes run from 0 to 8, so 9 and -1 are just outside. The other records have lists that are
    /// too short, null or of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("""{"contentsSelectSelected":[9,0,0,0,0,0,0]}""")]
    [InlineData("""{"contentsSelectSelected":[0,0,-1,0,0,0,0]}""")]
    [InlineData("""{"contentsSelectSelected":[3],"contentsSelectBought":[true]}""")]
    [InlineData("""{"contentsSelectSelected":null,"contentsSelectBought":"all"}""")]
    public void No_stored_theme_leaves_the_room_bare(string stored)
    {
        using var game = Game.Create();
        game.App.Preferences.Set(DataMNG.Key, stored);
        game.Restart().Open(HubLayout.SceneName).Step();
        Assert.Equal(AllBasic, Shown(game));
    }

    [Fact]
    public void The_free_theme_can_be_chosen_even_if_the_record_does_not_own_it()
    {
        // Place 27 is category 3 times 9 plus theme 0, the free doll. The record denies owning it
        // and has theme 4 chosen instead.
        using var game = OpenShop(hearts: 0,
            record => (record.contentsSelectBought[27], record.contentsSelectSelected[3]) = (false, 4));
        Choose(game, "icon_doll");
        TapItem(game, RoomCategory.Doll, theme: 0);
        Assert.Equal(AllBasic, Shown(game));
    }

    /// <summary>Enters the room and waits until the shop's button can be used.</summary>
    private static Game Enter(Action<SaveData> arrange, Vec2? size = null)
    {
        // The record is arranged between creating the game and opening the room, because the room
        // reads it as it opens.
        var game = Game.Create(new GameOptions { Size = size ?? GameOptions.Wide });
        DataMNG.Instance.saveData.firstTutorialShow = true;
        arrange(DataMNG.Instance.saveData);
        var button = game.Open(HubLayout.SceneName).Run(2).Find("ShopOpen").Get<UserInput>();
        return game.RunUntil(() => button.Enabled);
    }

    [Fact]
    public void After_a_resize_the_shop_stands_as_if_it_had_been_opened_at_that_size()
    {
        string[] parts = ["ShopOpen", "ShopClose", "ItemBar", "HeartCounter"];
        // Returns finished positions, so the first game is disposed of before the second one
        // starts.
        Vec2[] PlacesAt(Vec2 opened, Vec2 resized)
        {
            using var game = OpenShop(hearts: 5, size: opened);
            Choose(game, "icon_sign");
            game.App.ScreenSize = resized;
            game.Step();
            return [.. parts.Select(name => game.Find(name).Position)];
        }

        // The first game is opened at the final size and gives the places that the resized one has
        // to match.
        Assert.All(
            PlacesAt((1024, 768), (1024, 768)).Zip(PlacesAt((1560, 720), (1024, 768))),
            pair => Assert.Equal(0, (pair.First - pair.Second).Length, tolerance: 0.01f));
    }

    private static Game OpenShop(int hearts, Action<SaveData>? arrange = null, Vec2? size = null)
    {
        var game = Enter(record =>
        {
            (record.heart, record.rewardTutorialShow) = (hearts, true);
            // Runs after the defaults, so a test can overrule the hearts and the tutorial mark.
            arrange?.Invoke(record);
        }, size);
        Open(game);
        return game;
    }

    private static void Open(Game game) => game.Child.Tap("ShopOpen").Hold(1.6f);

    private static void Close(Game game) => game.Child.Tap("ShopClose").Hold(1.6f);

    private static void Choose(Game game, Aim category) => game.Child.Tap(category).Hold(0.8f);

    /// <summary>
    /// Swipes the bar by 3 units at a time until the item is within 5 of the middle, then taps it.
    /// An item at 9 comes to 6 and then to 3. The item is looked up again after each swipe, since
    /// another one with the same picture may be nearer by then.
    /// </summary>
    private static BtnRewardSticker TapItem(Game game, int category, int theme)
    {
        while (Nearest(game, category, theme).Owner.X is var x && Math.Abs(x) > 5)
        {
            game.Child.Swipe("ItemBar/Strip", by: (-Math.Sign(x) * 3, 0));
        }

        var item = Nearest(game, category, theme);
        game.Child.Tap(item);
        return item;
    }

    /// <summary>
    /// The row repeats, so the same theme can be in it more than once; the one nearest to the
    /// middle is taken. If the bar shows another category there is no match, and the caller fails
    /// on null.
    /// </summary>
    private static BtnRewardSticker Nearest(Game game, int category, int theme) => game.All<BtnRewardSticker>()
        .Where(item => item.spriteItem.Sprite == RoomArt.Item(category, theme)).MinBy(item => Math.Abs(item.Owner.X))!;

    private static string Counter(Game game) => game.Find<HeartSpendingUI>()._textHeart.Text;

    /// <summary>
    /// Goes through the categories by number, which fixes the order of the names. Distinct folds
    /// pieces that share a name into one, so splitting at the spaces gives one name for each
    /// category.
    /// </summary>
    private static string Shown(Game game) => string.Join(' ', Enumerable.Range(0, SaveData.RoomCategories)
        .SelectMany(game.Find<RoomDecoration>().ShownOf).Select(piece => piece.Name).Distinct());
}
