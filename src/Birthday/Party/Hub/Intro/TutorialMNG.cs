using Birthday.Scripts.Common;
using Tovix.Module.Core;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>On the very first visit, Nubo jumps in and points out the hearts, the shop and the album.</summary>
public sealed class TutorialMNG : Component
{
    private const float PauseAfterLine = 0.5f;

    private static readonly (string Chime, string Move, string Line)[] Lessons =
    [
        ("contents_1_particle_01", "tutorial_01", "narr_birthday_02"),
        ("contents_1_particle_02", "tutorial_02", "narr_birthday_03"),
        ("contents_1_particle_03", "tutorial_03", "narr_birthday_04"),
    ];

    public required SpriteRenderer lightBoxRenderer;
    public required Skeleton skeletonAnimationNubo;

    /// <summary>A hole in the dimming, with the ring and the glitter that mark it.</summary>
    public required SceneObject maskingArea;

    /// <summary>What each lesson is about.</summary>
    public required IReadOnlyList<SceneObject> maskingPositions;
    public required IReadOnlyList<Collider> uiColliders;
    public required CustomUIButton buttonAlbum;

    /// <summary>Ends by starting the room's flow; at once, if the tutorial has been shown before.</summary>
    public void StartStep()
    {
        var record = DataMNG.Instance.saveData;
        if (record.firstTutorialShow)
        {
            End();
            return;
        }

        SetButtons(false);
        record.firstTutorialShow = true;
        DataMNG.SaveData();
        lightBoxRenderer.SortingOrder = LightBox.RaisedOrder;
        LightBox.Dim(lightBoxRenderer);
        Sounds.Play("contents_1_nubo_appear");
        skeletonAnimationNubo.Owner.SetActive(true);
        Tween.Delay(skeletonAnimationNubo.Play("jump").Length, () => Teach(0));
    }

    private void Teach(int lesson)
    {
        var (chime, move, line) = Lessons[lesson];
        Sounds.Play(chime);
        maskingArea.Position = maskingPositions[lesson].Position;
        maskingArea.SetActive(true);
        skeletonAnimationNubo.Play(move, loop: true);
        Tween.Delay(Sounds.Play(line).length + PauseAfterLine, lesson + 1 < Lessons.Length ? () => Teach(lesson + 1) : Leave);
    }

    private void Leave()
    {
        maskingArea.SetActive(false);
        LightBox.Lift(lightBoxRenderer);
        Sounds.Play("contents_1_nubo_disappear");
        Tween.Delay(skeletonAnimationNubo.Play("down").Length, () =>
        {
            skeletonAnimationNubo.Owner.SetActive(false);
            lightBoxRenderer.SortingOrder = LightBox.RestingOrder;
            End();
        });
    }

    private void End()
    {
        SetButtons(true);
        Get<FlowMNG>().StartStep();
    }

    private void SetButtons(bool usable)
    {
        foreach (var collider in uiColliders) collider.Enabled = usable;
        buttonAlbum.Interactouble = usable;
    }
}
