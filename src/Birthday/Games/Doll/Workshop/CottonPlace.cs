namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The opening in the doll's tummy, which the cotton is dropped into.</summary>
public sealed class CottonPlace : Component
{
    public const string Name = "cottonPlace";

    public Vec2 GetPosition() => Owner.Position;
}
