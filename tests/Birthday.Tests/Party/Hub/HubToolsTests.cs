/*
 * Tests the development panel of the room: that it is absent in a normal game, and that its
 * buttons change the saved record, the cast and the scene. The tests work it by taps alone and
 * then read the saved state or the characters that stand in the room.
 */
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;
using static Birthday.Tests.Party.Hub.RoomFlowTests;

namespace Birthday.Tests.Party.Hub;

public sealed class HubToolsTests
{
    /// <summary>
    /// The copy keeps the Prepare step of BareNeighbours, so a game started from the panel opens as
    /// a bare scene.
    /// </summary>
    private static readonly GameOptions Development = BareNeighbours with { IsDevelopment = true };

    [Fact]
    public void A_child_never_gets_the_test_panel()
    {
        using var game = Game.StartInRoom([Work.Cake]);
        Assert.Empty(game.All<TestMNG>());
    }

    [Fact]
    public void The_cheats_clear_requests_and_add_hearts()
    {
        using var game = Game.StartInRoom([Work.Letter, Work.Pizza], Development, record => record.heart = 880);
        game.Child.Tap("Test").Tap("Add hearts").Tap("Clear right").Hold(0.1f);
        // The pizza is second in the list and so belongs to the right friend: its state falls to
        // 0, while the letter stays open at 1.
        Assert.Equal((1, 0, 990), (game.SavedStateOf(Work.Letter), game.SavedStateOf(Work.Pizza), game.Saved.heart));

        game.RunUntilRequests().Child.Tap("Test").Tap("Add hearts").Tap("Clear all").Hold(2);
        // With no request left the party starts. The hearts stop at 999, although the same button
        // took part in raising them from 880 to 990 before.
        Assert.Equal((true, 999), (game.Find<PartyFlowMNG>().isParty, game.Saved.heart));
    }

    [Fact]
    public void The_panel_chooses_the_cast_and_opens_a_game()
    {
        using var game = Game.StartInRoom([Work.Cake], Development);
        game.Child.Tap("Test").Tap("Birthday").Tap("Birthday List/pibu").Tap("Right friend").Tap("Right friend List/lirra");
        game.Child.Tap("Save friends").Tap("Game").Tap("Game List/Robot").Tap("Start game");
        game.RunUntilScene("RobotSlide").Run(1.5f).Open(HubToolsLayout.OpenerScene).Step().Child.Tap(Room.SceneName);
        // The names come in the order birthday character, left friend, right friend. Only the
        // first and the last were picked in the panel.
        Assert.Equal(["pibu", "nubo", "lirra"], Characters(game.RunUntilRequests()).Select(character => character.Owner.Name));
    }
}
