using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The effects of the party room, for its layouts, and the pictures that the games' requests show.</summary>
internal static class HubArt
{
    /// <summary>A request balloon of the room's own sheet.</summary>
    public static SheetPicture Request(string name) => new("hub/requests", $"ask_{name}");

    /// <summary>One that any scene may use.</summary>
    public static Template Effect(string name, float scale = 1, int order = ParticleEffect.InFront) =>
        Art.Effects("common/particles")[name].Template(order, scale);

    public static Template PartyEffect(string name, int order = ParticleEffect.InFront) =>
        Art.Effects("hub/effects")[name].Template(order);
}
