/*
 * Holds an album button down, pauses and resumes the app as a loss of focus would, and checks that
 * no click comes of it.
 */
using Birthday.Scripts.Album;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Party;

public sealed class LostFocusTests
{
    [Theory]
    [InlineData("Back", false)]
    [InlineData("BtnPopupTrash", true)]
    public void A_button_that_is_held_when_the_focus_goes_is_not_clicked(string button, bool enlarged)
    {
        using var game = Game.Create().StockAlbum(3).Open(AlbumScenes.Album).Run(2).RunUntilBrowsing();
        if (enlarged) game.Enlarge(game.OpenPictures[0]);

        game.Child.Press(button).Hold(0.2f);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        // Gives a wrongly counted click time to show in the scene or the album.
        game.Run(4);

        Assert.Equal((AlbumScenes.Album, 3), (game.Scene.Name, game.Saved.albumDatas.Count));
    }
}
