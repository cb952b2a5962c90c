using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Shows the way into the shop once, by listening to its buttons after the shop's own listeners.</summary>
public sealed class RewardTutorialMNG : Component
{
    private const float FadeSeconds = 0.1f;
    private const float Dimmed = 0.5f;
    private const float SecondHandDelay = 0.7f;
    private static readonly Vec2 HandOffset = (0.2f, 0.5f);
    private static readonly Vec2 OutOfView = (0, -11);

    public required SpriteRenderer lightBoxRenderer;

    /// <summary>The hole in the dimming.</summary>
    public required SceneObject maskingArea;

    /// <summary>The open button, then the category icon that the hand shows.</summary>
    public required IReadOnlyList<SceneObject> maskingPositions;
    public required SceneObject trnasformHandGuide;
    public required BtnClick btnOpen;
    public required BtnClick btnClose;

    /// <summary>Everything that chooses a category.</summary>
    public required IReadOnlyList<BtnIcon> btnIcons;

    private RewardMNG rewardMNG => Get<RewardMNG>();

    /// <summary>Waits for the shop to be opened, whether or not the first stage is shown.</summary>
    public void Init() => btnOpen.SetActionClick(OnOpened);

    /// <summary>The first stage: all is dimmed but the open button.</summary>
    public void StartStep()
    {
        MarkShown();
        lightBoxRenderer.FadeTo(Dimmed, FadeSeconds);
        maskingArea.Position = maskingPositions[0].Position;
        PointAt(maskingPositions[0]);
        btnOpen.SetActivate(true);
    }

    private static void MarkShown()
    {
        DataMNG.Instance.saveData.rewardTutorialShow = true;
        DataMNG.SaveData();
    }

    private void PointAt(SceneObject marker)
    {
        trnasformHandGuide.Position = marker.Position + HandOffset;
        trnasformHandGuide.SetActive(true);
    }

    private void OnOpened()
    {
        MarkShown();
        trnasformHandGuide.SetActive(false);
        btnClose.SetActionClick(EndAtNextClose);
        foreach (var icon in btnIcons) icon.SetActionPress(_ => EndAtNextClose());
        lightBoxRenderer.FadeTo(0, FadeSeconds);
        maskingArea.Position = OutOfView;
        Tween.Delay(SecondHandDelay, () => PointAt(maskingPositions[1]));
    }

    // After a category is chosen, that is this visit's close. A child who closed without choosing gets a second visit.
    private void EndAtNextClose()
    {
        trnasformHandGuide.SetActive(false);
        rewardMNG.ResetBtnIcon();
        btnClose.SetActionClick(End);
    }

    private void End()
    {
        Get<FlowMNG>().StartStep();
        rewardMNG.ResetBtnIcon();
    }
}
