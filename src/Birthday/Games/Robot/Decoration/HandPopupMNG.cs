using Birthday.Scripts.Common;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Robot.Deco;

/// <summary>
/// The pop-up in which both arms are fitted: each is pushed into its joint, and its screw is driven in with the wrench.
/// The step ends as the pop-up begins to close.
/// </summary>
public sealed class HandPopupMNG : SceneStep
{
    private const float SecondShoulderX = -22.5f;
    private const float PanSeconds = 1;
    private const float ScreenMargin = 0.2f;

    public required SceneObject transformPopup;

    /// <summary>The window with all that it shows, drawn large; it is shown as large as the screen lets it be.</summary>
    public required SceneObject transformWindow;
    public required Vec2 windowSize;
    public required SpriteRenderer lightBox;

    /// <summary>What the window shows; it pans from the first shoulder to the second.</summary>
    public required SceneObject transformMoving;
    public required IReadOnlyList<SpriteRenderer> robotArmRenderers;

    /// <summary>By the body's colour.</summary>
    public required IReadOnlyList<Sprite> robotArmSprites;

    /// <summary>The robot's sides around the two joints, and their pictures by the body's colour.</summary>
    public required IReadOnlyList<SpriteRenderer> robotShoulderRenderers;
    public required IReadOnlyList<Sprite> robotShoulderSprites;
    public required IReadOnlyList<RobotHand> robotHands;
    public required RobotWrench robotWrench;

    private int _countDone;

    /// <summary>Both arms are on, and the pop-up is about to close.</summary>
    public event Action? Closing;

    public void HandDone() => robotWrench.Appear(WrenchDone);

    public void WrenchDone()
    {
        Log.Info("WrenchDone");
        if (++_countDone == 1)
        {
            transformMoving.LocalMoveXTo(SecondShoulderX, PanSeconds, Ease.Linear).Then(() => robotHands[1].Appear(HandDone));
        }
        else ClosePopup();
    }

    public void ClosePopup()
    {
        Sounds.Play("robot_2_popup_close");
        Closing?.Invoke();
        EndStep();
        transformPopup.CloseOver(lightBox).Then(() => transformPopup.SetActive(false));
    }

    protected override void Begin()
    {
        // Arms and shoulders of the body's colour; for a colour that is not offered, the ones laid out stay.
        var body = DataMNG.Instance.saveData.robotParts.ElementAtOrDefault(1);
        ShowColour(robotArmRenderers, robotArmSprites, body);
        ShowColour(robotShoulderRenderers, robotShoulderSprites, body);

        var room = (2 * PlayArea.Right - ScreenMargin) / windowSize.X;
        transformWindow.Scale = Vec2.All(Math.Min(1, Math.Min(room, (2 * PlayArea.Top - ScreenMargin) / windowSize.Y)));
        Sounds.Play("robot_2_popup_open");
        transformPopup.OpenOver(lightBox).Then(() => robotHands[0].Appear(HandDone));
    }

    private static void ShowColour(IReadOnlyList<SpriteRenderer> renderers, IReadOnlyList<Sprite> sprites, int colour)
    {
        if (sprites.ElementAtOrDefault(colour) is not { } sprite) return;
        foreach (var renderer in renderers) renderer.Sprite = sprite;
    }

    protected override void OnStart()
    {
        transformPopup.Scale = Vec2.Zero;
        transformPopup.SetActive(false);
    }
}
