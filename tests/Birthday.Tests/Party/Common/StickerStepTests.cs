/*
 * Checks the step in which a child pulls a sticker from a bar, drops it on a place and confirms
 * the choice. Step builds a small scene with a bar of six equal pictures, one place and a check
 * button, and starts a Choice that stores the picked index as cakePlateIndex. The tests then pull,
 * drop and confirm as the child would, and look at the guide, the colliders and the record.
 */
using Birthday.Scripts.Common;
using Birthday.Testing.Plays;
using Tovix.Module.Resolution;

namespace Birthday.Tests.Party.Common;

public sealed class StickerStepTests
{
    private static readonly Vec2 PlaceAt = (-3, -2), Nowhere = (1, 2);

    [Fact]
    public void The_guide_blinks_until_the_first_hit_and_the_last_hit_is_saved()
    {
        var ends = 0;
        using var game = Step(() => ends++);
        var guide = game.Find("Place/Guide").SpriteRenderer;

        game.PullOut<Item>(1);
        Assert.True(guide is { Enabled: true, Sprite: not null });
        // While one item is carried, the others cannot be picked up.
        Assert.All(game.All<Item>(), item => Assert.Equal(item._index == 1, item.Get<Collider>().Enabled));
        game.Child.MoveTo(PlaceAt).Hold(0.1f).Release();
        Assert.False(guide.Enabled);

        var item = game.PullOut<Item>(5);
        Assert.False(guide.Enabled);
        game.Child.MoveTo(PlaceAt).Hold(0.1f).Release().Hold(0.6f);
        // The item is carried at scale 2 and returns to scale 1 once it is placed.
        Assert.Equal((Vec2.One, Masking.Inside), (item.Owner.Scale, item.Picture.SpriteRenderer.Masking));
        game.Confirm().Run(0.6f);
        // The end is reported with a delay: not yet 0.6 seconds after confirming, but once by the
        // time of the restart. The stored index is 5, the second hit, not 1.
        Assert.Equal(0, ends);

        game.Run(2).Restart();
        Assert.Equal((1, 5), (ends, DataMNG.Instance.saveData.cakePlateIndex));
    }

    [Fact]
    public void A_tap_a_short_pull_and_a_miss_place_nothing()
    {
        using var game = Step();
        var item = game.PullOut<Item>(0);
        game.Child.MoveTo(Nowhere).Hold(0.1f).Release().Hold(0.4f);
        // The item is still on its way home after 0.4 seconds, and until it arrives no item can be
        // grabbed.
        Assert.DoesNotContain(game.All<Item>(), each => each.Get<Collider>().Enabled);

        // A pull of 0.35 is too short to free the item, so it goes back to its column in the bar.
        game.Run(0.3f).Child.Tap(item).Press(item).MoveBy((-0.35f, 0));
        Assert.False(item.IsMoving);
        game.Child.Release().Hold(1);
        Assert.Equal(PlayArea.Right - 1.45f, item.Owner.X, 0.01f);
        Assert.True(game.Find<Place>().IsEmpty);
        Assert.False(game.Find<CheckBtn>().IsAppear());
    }

    [Fact]
    public void An_item_that_comes_home_after_the_confirmation_does_not_wake_the_bar()
    {
        // The second item misses and is still flying home when the choice is confirmed. Its
        // arrival must neither switch the bar's colliders on again nor replace the stored index 0.
        using var game = Step().Stick<Item>(0, PlaceAt).Run(1.2f).Stick<Item>(1, Nowhere).Confirm().Run(0.6f);

        Assert.DoesNotContain(game.Find("Bar").AllInChildren<Collider>(), collider => collider.IsRunning);
        Assert.Equal(0, DataMNG.Instance.saveData.cakePlateIndex);
    }

    private static Game Step(Action? done = null)
    {
        var game = Game.Start(scene =>
        {
            scene.AddFittedCamera();
            var pictures = Enumerable.Repeat(Sprite.White, 6).ToList();
            scene.Add(new Choice
            {
                bar = scene.PullOutBar<Item>("Bar", pictures),
                place = scene.Add("Place", PlaceAt)
                    .Place(new Place { sprites = pictures, guideSprites = [Sprite.White] }, (2, 2)),
                checkBtn = scene.CheckButton(),
            });
        });
        // The sounds are named after "test", so errors that mention test_ are let through.
        game.AllowError("test_").Step().Find<Choice>().StartStep(done ?? (() => { }));
        return game;
    }

    private sealed class Item() : PullOutSticker(carriedScale: 2);

    private sealed class Place : StickerPlace;

    private sealed class Choice() : StickerChoiceStep<Item, Place>(new BarSounds("test", "item"))
    {
        protected override void Store(SaveData record, int index) => record.cakePlateIndex = index;
    }
}
