using Birthday.Scripts.Common;
using Birthday.Testing.Plays;

namespace Birthday.Tests.Party;

public sealed class WholeBirthdayTests
{
    /// <summary>The works of the birthday that has the doll, the first of a fresh record.</summary>
    private static readonly int[] DollBirthday = [Work.Cake, Work.Hat, Work.Letter, Work.Pizza, Work.Jelly, Work.Doll];

    [WhenBuilt]
    public void A_birthday_with_the_doll_is_played_from_the_first_request_to_the_photo_and_the_next_birthday()
    {
        using var game = Play.Birthdays(1);

        Assert.Equal((11, 1), (game.Saved.characterBirthday, game.Saved.albumDatas.Count));
        Assert.DoesNotContain(WorkState.Cleared, game.Saved.worksState);
    }

    private sealed class WhenBuiltAttribute : FactAttribute
    {
        public WhenBuiltAttribute()
        {
            var unbuilt = DollBirthday.Select(Scripts.Common.Games.Of).Where(game => game?.IsBuilt != true).ToList();
            if (unbuilt.Count > 0) Skip = $"Not built yet: {string.Join(", ", unbuilt.Select(game => game?.ContentName))}.";
        }
    }
}
