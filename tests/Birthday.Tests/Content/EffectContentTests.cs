/*
 * Spawns each effect of a file alone in an empty scene, and compares screenshots with a blank one
 * to see that it appears, then waits for its player to be destroyed.
 */
namespace Birthday.Tests.Content;

public sealed class EffectContentTests
{
    public static TheoryData<string> Files => [.. Art.List(Game.Content, "", ".fx")];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_effect_shows_something_and_ends(string path)
    {
        using var game = Game.Start(_ => { }, new GameOptions { Size = (320, 180) });
        Camera.Main!.Background = Color.Hex(0x204060);
        var blank = game.Shot().EncodePng();
        foreach (var effect in Art.Effects(path).All)
        {
            var player = effect.Spawn(Vec2.Zero);
            game.RunUntil(() => !game.Run(0.1f).Shot().EncodePng().SequenceEqual(blank), within: 1, $"{effect.Name} to show");
            // A looping effect is stopped first, so its time limit counts from here.
            if (effect.Loops) player.Stop();
            game.RunUntil(() => player.IsDestroyed, within: effect.Length + 0.1f, $"{effect.Name} to end");
        }
    }
}
