/*
 * Checks which paper, cut-out, decorations and drawing LetterDone.Rebuild shows for a given
 * SaveData. Table() starts a new game with a camera and builds the letter in it, and the tests
 * that call it hold the game in `using var _` so that it is disposed at the end. The last test
 * needs no game and hands a three-pixel texture straight to LetterDone.WithoutWhite.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene.Clear;
using Birthday.Scripts.Letter;

namespace Birthday.Tests.Games.Letter;

public sealed class LetterTableTests
{
    [Fact]
    public void Without_a_picture_the_letter_stays_as_the_room_lays_it_out()
    {
        var (game, letter) = Table();
        using var _ = game;
        letter.Rebuild(new SaveData { letterBase = 2, letterDecos = [1, 1], characterBirthday = 4 });
        // The record asks for paper 2, yet paper 0 is expected: with no sketch file written, the
        // saved choices are not applied.
        Assert.Equal((LetterArt.Papers[0], null, null), (letter.letterRenderer.Sprite, letter.birthdayRenderers[0].Sprite,
            letter.drawingRenderer.Sprite));
    }

    [Fact]
    public void Saved_choices_that_no_list_holds_are_skipped_and_only_the_strokes_of_the_picture_show()
    {
        var (game, letter) = Table();
        using var _ = game;
        var picture = Texture.Paint(4, 2, canvas => canvas.Clear(Color.White.ToSkia()));
        picture.Pixels[1] = new Color(1, 0, 0);
        picture.Apply();
        // The record names no picture, so the file has to exist before Rebuild runs.
        game.App.Files.Write("letter/sketch_1700000000000.png", picture.EncodePng());

        letter.Rebuild(new SaveData { letterBase = 99, letterDecos = [2, 99], characterBirthday = 13 });

        Assert.Equal((LetterArt.Papers[0], LetterArt.Cutouts[3]), (letter.letterRenderer.Sprite, letter.birthdayRenderers[0].Sprite));
        // Each saved decoration fills two renderers: 2 fills the first pair, and 99, which no list
        // holds, leaves the second pair empty.
        Assert.Equal([LetterArt.Decorations[2], LetterArt.Decorations[2], null, null], letter.decoRenderers.Select(deco => deco.Sprite));
        Assert.Equal([Color.Clear, new Color(1, 0, 0), Color.Clear], letter.drawingRenderer.Sprite!.ToTexture().Pixels[..3]);
    }

    [Fact]
    public void Only_opaque_white_turns_transparent()
    {
        // Colours that bytes hold exactly, as the photo's do.
        var (halfClear, nearlyWhite) = (new Color(1, 1, 1, 128 / 255f), new Color(254 / 255f, 1, 1));
        var picture = new Texture(3, 1);
        (picture.Pixels[0], picture.Pixels[1], picture.Pixels[2]) = (Color.White, halfClear, nearlyWhite);
        picture.Apply();
        Assert.Equal([Color.Clear, halfClear, nearlyWhite], LetterDone.WithoutWhite(picture).Pixels);
    }

    private static (Game, LetterDone) Table()
    {
        var game = Game.Start(scene => scene.AddMainCamera());
        return (game, LetterDoneLayout.Build(game.Scene.Add("Creation").Group(0)));
    }
}
