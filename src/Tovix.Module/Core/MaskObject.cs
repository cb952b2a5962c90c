namespace Tovix.Module.Core;

/// <summary>Keeps the sprite on its object from being drawn: it is there only to shape a mask.</summary>
public sealed class MaskObject : Component
{
    protected override void OnStart() => Get<SpriteRenderer>().Enabled = false;
}
