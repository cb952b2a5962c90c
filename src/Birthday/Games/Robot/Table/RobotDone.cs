using Birthday.Scripts.Common;
using Birthday.Scripts.Robot;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The robot on the party table, as the child built it.</summary>
public sealed class RobotDone : TableCreation
{
    /// <summary>Head, body and legs.</summary>
    public required IReadOnlyList<SpriteRenderer> robotSpriteRenderers;

    /// <summary>Six choices for each part, part by part.</summary>
    public required IReadOnlyList<Sprite> robotSprites;
    public required SceneObject transformHandNone, transformHandWeapon;
    public required SpriteRenderer weaponSpriteRenderer, wingSpriteRenderer, logoSpriteRenderer;
    public required IReadOnlyList<Sprite> weaponSprites, wingSprites, logoSprites;

    private int _body;

    public override int WorkId => Work.Robot;

    /// <summary>How far the weapon hand of the saved body is from the reference hand.</summary>
    public Vec2 GetWeaponOffset() => RobotFigure.WeaponOffset(_body);

    /// <summary>Places both hands for the saved body; for a body that is not offered they stay where they are.</summary>
    public void SetHandPosition()
    {
        if (RobotFigure.FreeHand(_body) is not { } free) return;
        transformHandNone.LocalPosition = free;
        transformHandWeapon.LocalPosition = RobotFigure.HoldingHand(_body);
    }

    public void SetWeaponPosition(int index, Vec2 offset) => weaponSpriteRenderer.Owner.PlaceWeapon(index, offset);

    public override void Rebuild(SaveData record)
    {
        // As in the workshop, a record without all three parts gives a blue robot; it is not saved here.
        if (record.robotParts.Count < 3) record.robotParts = [0, 0, 0];
        _body = Choice(1);
        SetHandPosition();

        // A saved choice that the lists do not hold is left out.
        foreach (var (renderer, part) in robotSpriteRenderers.Select((renderer, part) => (renderer, part)))
        {
            if (Choice(part) is var choice and >= 0 and < RobotFigure.Choices)
            {
                renderer.Sprite = robotSprites.ElementAtOrDefault(RobotFigure.Choices * part + choice);
            }
        }

        SetWeaponPosition(record.robotWeapon, GetWeaponOffset());
        weaponSpriteRenderer.Sprite = weaponSprites.ElementAtOrDefault(record.robotWeapon);
        weaponSpriteRenderer.SortingOrder = RobotFigure.WeaponOrderOf(record.robotWeapon);
        wingSpriteRenderer.Sprite = wingSprites.ElementAtOrDefault(record.robotWing);
        logoSpriteRenderer.Sprite = logoSprites.ElementAtOrDefault(record.robotLogo);

        int Choice(int part) => part < record.robotParts.Count ? record.robotParts[part] : -1;
    }
}
