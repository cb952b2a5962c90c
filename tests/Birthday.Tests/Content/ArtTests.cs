namespace Birthday.Tests.Content;

/// <summary>Covers every sheet and rig there is, so that a new area needs no test of this kind.</summary>
public sealed class ArtTests
{
    public static TheoryData<string> Areas => [.. Art.List(Game.Content, "", ".svg").Select(path => path.Split('/')[0]).Distinct()];

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_picture_draws_something_and_every_rig_finds_its_pictures(string area)
    {
        Assert.All(Art.List(Game.Content, area, ".svg").SelectMany(path => Sheet.Load(Game.Content, path).Sprites),
            sprite => Assert.True(Array.Exists(sprite.ToTexture().Pixels, texel => texel.A > 0), sprite.Name));
        Assert.All(Rig.List(Game.Content, area), path => Rig.Load(Game.Content, path));
    }
}
