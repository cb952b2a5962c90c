/*
 * Runs the monkey once for each seed from 1 to Monkey.Openings, as separate cases.
 */
using Birthday.Testing.Monkeys;

namespace Birthday.Tests.Tools;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Monkey.Openings)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_goes_on_after_rough_handling(int seed) => Monkey.Run(seed);
}
