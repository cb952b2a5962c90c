using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>Where one part of the doll goes: a pale copy of the part until it lands, with a guide while it is carried.</summary>
public sealed class DollPlace : Component
{
    private const float Squash = 0.1f;

    /// <summary>The parts of the doll. Each name is also that of the place's object, which the part recognises.</summary>
    public enum DollPlacePosition { Head, Body, LeftHand, RightHand, LeftLeg, RightLeg }

    public required DollPlacePosition dollPlacePosition;
    public required SpriteRenderer guideRenderer;
    public required Sprite guideSprite;
    public required Template particlePrefab;

    /// <summary>Takes over from the part that was let go there, turns white and glides to its own place.</summary>
    public void SetPart(Vec2 position)
    {
        Owner.Position = position;
        Owner.SpriteRenderer.Tint = Color.White;
        Sounds.Play("doll_1_piece_stick");
        Get<BackToOriginPositionItem>().BackToOriginPosition(() =>
        {
            particlePrefab.Spawn(Owner.Position);
            Owner.Bump(Squash);
        });
    }

    public void ShowGuide() => guideRenderer.Blink(guideSprite);

    public void HideGuide() => guideRenderer.StopBlinking();
}
