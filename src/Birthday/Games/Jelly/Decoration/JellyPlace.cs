using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>The stack of jellies. Each one hops over the tip of the stick and slides down to the next slot.</summary>
public sealed class JellyPlace : Component
{
    private const float ArcTop = 4.5f;
    private const float HalfFlightSeconds = 0.5f;
    private const float Wobble = 0.1f;

    public required SceneObject transformStick;
    public required SceneObject transformJellys;

    /// <summary>The slots from the bottom up, each with the particles that trail its flight.</summary>
    public required IReadOnlyList<SpriteRenderer> spriteRendererProps;

    /// <summary>For each slot, the preview of the jelly in the hand.</summary>
    public required IReadOnlyList<SpriteRenderer> spriteRendererLines;
    public required IReadOnlyList<Sprite> jellySprites;
    public required IReadOnlyList<Template> particlePrefabs;

    private int _count;

    public void ShowGuide(int index) => spriteRendererLines[_count].Sprite = jellySprites[index];

    public void HideGuide()
    {
        foreach (var preview in spriteRendererLines) preview.Sprite = null;
    }

    public void SetJelly(Vec2 position, int index)
    {
        var jelly = spriteRendererProps[_count++].Owner;
        var slot = jelly.LocalPosition;
        var trail = jelly.Get<ParticlePlayer>();
        (jelly.SpriteRenderer.Sprite, jelly.Position) = (jellySprites[index], position);
        trail.Play();
        jelly.HopInto(slot, topY: ArcTop, HalfFlightSeconds).Then(() =>
        {
            trail.Stop();
            particlePrefabs[index].Spawn(jelly.Position);
            Sounds.Play("jelly_6_jelly_stick");
            jelly.Bump(Wobble);
            WobbleStack();
        });
    }

    /// <summary>A wobble that is still going on ends first, or the next one would leave the stack squashed.</summary>
    public void WobbleStack()
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[transformJellys, transformStick])
        {
            part.KillTweens(complete: true);
            part.Bump(Wobble);
        }
    }
}
