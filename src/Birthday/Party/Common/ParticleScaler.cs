/*
 * Once started, the effect clears itself away on its own timing, whereas scaling waits for a call
 * to ParticleScaleChange.
 */
namespace Birthday.Scripts.Common;

/// <summary>Gives all the particles under its object one sorting order, and clears away those that have played out.</summary>
public sealed class ParticleScaler : Component
{
    public float scaleSize = 1;

    private int _particleSortingOrder = ParticleEffect.InFront;

    public void SetParticleSortingSorder(int order)
    {
        // Kept so that OnStart, if it runs later, applies this order instead of the default.
        _particleSortingOrder = order;
        foreach (var renderer in Owner.AllInChildren<Renderer>()) renderer.SortingOrder = order;
    }

    public void ParticleScaleChange()
    {
        // Replaces each scale instead of multiplying it, so repeated calls do not add up.
        foreach (var player in Owner.AllInChildren<ParticlePlayer>()) player.Owner.Scale = Vec2.All(scaleSize);
    }

    protected override void OnStart()
    {
        var players = Owner.AllInChildren<ParticlePlayer>();
        var longest = 0f;
        foreach (var player in players)
        {
            player.SortingOrder = _particleSortingOrder;
            longest = Math.Max(longest, player.Effect.Length);
            if (!player.Effect.Loops) player.Destroy(player.Effect.Length);
        }

        // One looping effect keeps the owner; otherwise lengths of 1 and 3 give a delay of 3, and
        // no players give 0.
        if (!players.Exists(player => player.Effect.Loops)) Owner.Destroy(longest);
    }
}
