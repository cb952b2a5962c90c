using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Letter;

/// <summary>
/// Opens a popup with the picture of the birthday child, which the scissors cut out once round. Each child has two
/// pictures, which take turns from one birthday to the next.
/// </summary>
public sealed class CuttingMNG : SceneStep
{
    private const float ScissorsLeaveAfter = 1, CloseAfter = 2.5f, SheetFadeSeconds = 0.6f;

    public required Scissors scissors;
    public required SceneObject transformPopup;
    public required SpriteRenderer lightBox;
    public required SpriteRenderer spriteRendererCharacter;
    public required IReadOnlyList<Sprite> spriteCharacters;

    /// <summary>The dotted guide round the picture, by outline.</summary>
    public required SpriteRenderer guide;
    public required IReadOnlyList<Sprite> guideSprites;

    /// <summary>The outline's space: the pivot of the picture.</summary>
    public required SceneObject outline;

    /// <summary>The cut that the scissors paint, and its picture by outline.</summary>
    public required CutLine cuttingLine;
    public required IReadOnlyList<Sprite> cuttingLineSprites;

    /// <summary>The cut-out in the popup, and the one on the letter.</summary>
    public required IReadOnlyList<SpriteRenderer> doneSpriteRenderers;
    public required IReadOnlyList<Sprite> spriteDoneCharacters;

    /// <summary>Comes up from the cut-out on the letter as the popup has closed.</summary>
    public required Template particleCuttingDone;

    /// <summary>The outline of the birthday: each birthday child has two, one after the other.</summary>
    public static int OutlineOf(SaveData record) => Math.Abs(record.characterBirthday % LetterArt.CutNames.Count);

    protected override void Begin()
    {
        var index = OutlineOf(DataMNG.Instance.saveData);
        spriteRendererCharacter.Sprite = spriteCharacters[index];
        guide.Sprite = guideSprites[index];
        cuttingLine.Get<SketchBookObject>().SetPicture(cuttingLineSprites[index], cuttingLineSprites[index]);
        Sounds.Play("letter_2_popup_open");
        transformPopup.OpenOver(lightBox).Then(() => Opened(index));
    }

    protected override void OnStart() => scissors.Cut += CuttingDone;

    private void Opened(int index)
    {
        var clockwise = outline.Add(BezierCurve.FromPath(LetterArt.OutlinePath(index)));
        scissors.Appear(clockwise, outline.Add(clockwise.Reversed()), cuttingLine);
        doneSpriteRenderers[0].Owner.SetActive(true);
        foreach (var cutout in doneSpriteRenderers) cutout.Sprite = spriteDoneCharacters[index];
    }

    // The sheet fades away from round the cut-out, so that the child sees what has been cut.
    private void CuttingDone()
    {
        cuttingLine.Done(fadeRest: true);
        spriteRendererCharacter.FadeTo(0, SheetFadeSeconds);
        guide.FadeTo(0, SheetFadeSeconds);
        Tween.Delay(ScissorsLeaveAfter, scissors.Disappear);
        Tween.Delay(CloseAfter, Close);
    }

    private void Close()
    {
        Sounds.Play("letter_2_popup_close");
        transformPopup.CloseOver(lightBox).Then(() =>
        {
            transformPopup.SetActive(false);
            Sounds.Play("letter_2_scissors_particle");
            particleCuttingDone.Spawn(Owner.Position + LetterScene.CutEffectOffset);
            EndStep();
        });
    }
}
