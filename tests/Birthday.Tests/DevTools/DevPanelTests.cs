using Birthday.DevTools;
using Birthday.Scripts.Common;
using static Birthday.Tests.Party.Hub.RoomFlowTests;

namespace Birthday.Tests.DevTools;

public sealed class DevPanelTests
{
    public static TheoryData<string> Samples => [.. DevScenes.Samples.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Samples))]
    public void Every_sample_opens_from_the_panel_on_an_empty_record_and_leads_back(string sample)
    {
        using var game = Game.Start(DevPanel.SceneName, new GameOptions { IsDevelopment = true });
        game.Child.Tap(sample);
        game.RunUntilScene(sample).Run(1).Child.Escape();
        game.RunUntilScene(DevPanel.SceneName).Child.Tap(sample);
        game.RunUntilScene(sample).Run(1).Child.Tap("Back");
        game.RunUntilScene(DevPanel.SceneName);
    }

    [Fact]
    public void The_room_s_test_panel_leads_to_the_samples_and_they_lead_back_to_the_room()
    {
        using var game = Game.StartInRoom([Work.Cake], BareNeighbours with { IsDevelopment = true });
        game.Child.Tap("Test").Tap("Samples");
        game.RunUntilScene(DevPanel.SceneName).Child.Escape();
        game.RunUntilScene(Room.SceneName);
    }
}
