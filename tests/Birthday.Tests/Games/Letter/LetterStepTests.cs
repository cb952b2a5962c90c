/*
 * Goes through the steps of the letter one at a time: choosing paper, cutting out, placing
 * decorations, and sticking the last stickers before the picture is captured. The steps follow one
 * another in the game, so each test plays the earlier ones with helpers and then looks closely at
 * its own. It checks which sprites a choice leads to, what a held sticker shows or makes blink,
 * and what is saved or rebuilt from it. One test only measures how the camera fits the screen.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.Letter;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Games.Letter;

public sealed class LetterStepTests
{
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 0)]
    public void The_birthday_chooses_the_picture_and_a_finger_far_from_the_outline_leaves_the_scissors_at_its_start(
        int birthday, int outline)
    {
        using var game = Game.Start(LetterGame.Scene);
        // Set after the scene has started but before the paper is chosen, because the cutting step
        // that follows takes its picture from it.
        DataMNG.Instance.saveData.characterBirthday = birthday;
        game.ChoosePaper(0);
        var (cutting, scissors) = (game.Find<CuttingMNG>(), game.Ready(game.Find<Scissors>()));
        // The last digit of the birthday chooses the picture: 9 gives 9, and 10 gives 0.
        Assert.Equal((LetterArt.CutSheets[outline], LetterArt.Cutouts[outline]),
            (cutting.spriteRendererCharacter.Sprite, cutting.doneSpriteRenderers[1].Sprite));
        // The scissors wait where the first curve of the outline begins.
        var start = cutting.outline.Components.OfType<BezierCurve>().First().Start;

        // The first frame of the drag is already out of reach.
        game.Child.Press(scissors).MoveTo(start + (-8, -3), seconds: 0).Hold(0.2f).Release();

        scissors.AssertAt(start);
        // The failed drag must not spoil the step: the outline can still be cut, here the other
        // way round, and the popup then shrinks away.
        game.CutOut(clockwise: false);
        Assert.Equal(0, game.Run(4).Find<CuttingMNG>().transformPopup.Scale.X);
    }

    [Fact]
    public void A_paper_is_carried_as_its_icon_and_lies_on_the_letter_at_full_size()
    {
        using var game = Game.Start(LetterGame.Scene);
        var paper = game.PullOut<LetterPaperSticker>(2);
        Assert.Equal(LetterArt.PaperIcons[2], paper.Picture.SpriteRenderer.Sprite);
        // Measured in world scale, because the icon's own scale would not show what its parents
        // add.
        Assert.Equal(1, paper.Picture.WorldScale.X, tolerance: 0.001f);

        game.Child.MoveTo("LetterPaperPlace").Hold(0.1f).Release();
        Assert.Equal(LetterArt.Papers[2], game.Find<LetterPaperPlace>().Item.Sprite);
    }

    [Theory]
    [InlineData(1024, 768, -3.6f)]
    [InlineData(1280, 720, 0)]
    [InlineData(1560, 720, 0)]
    public void The_perspective_camera_stands_further_back_on_narrower_screens(int width, int height, float z)
    {
        using var game = Game.Start(LetterGame.Scene, new GameOptions { Size = (width, height) });
        Assert.Equal(z, game.Run(0.1f).Find<Letter3DCamera>().Owner.LocalZ, tolerance: 0.001f);
    }

    [Fact]
    public void A_decoration_replaces_the_one_on_its_place_and_only_empty_places_blink()
    {
        using var game = Game.Start(LetterGame.Scene).ChoosePaper(0).CutOut();
        var places = game.All<LetterDecoPlace>().OrderBy(place => place.position).ToList();
        game.Stick<LetterDecoSticker>(3, places[0]).Stick<LetterDecoSticker>(5, places[0]);
        // The shadow is a renderer of its own and has to change together with the decoration.
        Assert.Equal((LetterArt.Decorations[5], LetterArt.Decorations[5]), (places[0].Item.Sprite, places[0].spriteRendererLetterShadow.Sprite));

        // PullOut keeps hold of the sticker, and places blink only during that time. The first is
        // already filled and stays still.
        game.PullOut<LetterDecoSticker>(1);
        Assert.Equal((false, true), (Blinks(places[0]), Blinks(places[1])));
        game.Child.Release();
        Assert.False(Blinks(places[1]));

        // Choices are saved in the order of the places, with -1 for one left empty.
        Assert.Equal([5, -1], game.Confirm().Saved.letterDecos);

        // The blinking picture is the place's second child, so this depends on the order of the
        // children.
        static bool Blinks(LetterDecoPlace place) => place.Owner.Children[1].SpriteRenderer is { Enabled: true, Sprite: not null };
    }

    [Fact]
    public void The_fiftieth_sticker_confirms_and_the_picture_gets_the_stickers_in_their_order_a_little_further_apart()
    {
        using var game = Game.Start(LetterGame.Scene).ChoosePaper(0).CutOut().Decorate(0, 0).Scribble(5).Confirm();
        var step = game.Find<LetterDecoStickerMNG>();
        game.Stick<LetterLastDecoSticker>(7, game.OnLetter((1, 0.5f)));
        // Starts at 1 because one sticker is already on, so the loop adds 49 and reaches the limit
        // of 50. No Confirm follows: the last sticker ends the step by itself.
        for (var i = 1; i < LetterDecoStickerMNG.MostStickers; i++) game.Stick<LetterLastDecoSticker>(i % 10, game.OnLetter((-1, 0)));

        Assert.True(step.IsDone);
        var saved = game.Saved.letterLastDecoStickers;
        Assert.Equal((50, 7), (saved.Count, saved[0].index));
        var put = game.Find("stickerBarLastPlace").Children[0].LocalPosition;
        // The sticker may land up to 0.2 from the point asked for, so the saved position is
        // compared with where it really lies.
        Assert.True(((Vec2)saved[0].localPosition).DistanceTo(put) < 0.001f && put.DistanceTo((1, 0.5f)) < 0.2f, $"put at {put}");
        game.RunUntil(() => game.Find<LetterScene>().rendererLetter.Owner.IsActive, what: "the capture");
        var rebuilt = game.Find<LetterScene>().rendererLetter.Owner.Children;
        // The order of sticking becomes the sorting order, so later stickers cover earlier ones in
        // the picture as well.
        Assert.Equal(Enumerable.Range(0, 50), rebuilt.Select(sticker => sticker.SpriteRenderer.SortingOrder));
        // The rebuilt sticker keeps its x and has its y stretched by 1.05, so a y of 0.5 becomes
        // 0.525.
        Assert.True(rebuilt[0].LocalPosition.DistanceTo(put * (1, 1.05f)) < 0.001f, $"rebuilt at {rebuilt[0].LocalPosition}");
        // The stickers put on by hand are now on the unseen layer, while their rebuilt copies
        // stand in for them.
        Assert.All(game.Find("stickerBarLastPlace").Children, sticker => Assert.Equal(LetterDecoStickerMNG.UnseenLayer, sticker.Layer));
    }
}
