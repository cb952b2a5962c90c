using Birthday.Scripts.Common;
using Tovix.Module.Core;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>On the very first visit, Nubo jumps in and points out the hearts, the shop and the album.</summary>
public sealed class TutorialMNG : Component
{
    private const float PauseAfterLine = 0.5f;

    /// <summary>From the ring's middle to the outside of its rim and sparkles, in the world.</summary>
    private const float RingReach = 1.5f;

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
        maskingArea.Position = WithinView(maskingPositions[lesson].Position);
        maskingArea.SetActive(true);
        skeletonAnimationNubo.Play(move, loop: true);
        Tween.Delay(Sounds.Play(line).length + PauseAfterLine, lesson + 1 < Lessons.Length ? () => Teach(lesson + 1) : Leave);
    }

    // A corner button sits closer to the edge than the ring is wide; the hole is wide enough to stay round it when the
    // ring moves in so far that it is seen whole.
    private static Vec2 WithinView(Vec2 target)
    {
        var (right, top) = (PlayArea.Right - RingReach, PlayArea.Top - RingReach);
        return target.Clamped((-right, -top), (right, top));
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
