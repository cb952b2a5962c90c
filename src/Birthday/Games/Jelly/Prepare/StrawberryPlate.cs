using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The plate that slides in to catch the dipped strawberry.</summary>
public sealed class StrawberryPlate : Component
{
    public const float WaitingX = 9.37f, HomeX = 4.44f;

    public void Appear() => Owner.SlideInX(HomeX);
}
