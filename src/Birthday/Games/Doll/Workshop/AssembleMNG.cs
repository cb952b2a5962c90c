using Birthday.Scripts.Common;
using Tovix.Module.Sound;
using static Birthday.Scripts.Doll.Workshop.DollPlace;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>Lets the child put the doll together from six loose parts, each on its own place.</summary>
public sealed class AssembleMNG : SceneStep
{
    /// <summary>From the first line's end to the second, and from the last part's landing to the step's end.</summary>
    private const float SecondLineAfter = 0.5f, DoneAfter = 1;

    /// <summary>Holds the loose parts; it is hidden once all have been placed.</summary>
    public required SceneObject transformBodyPart;
    public required IReadOnlyList<DollBodyPart> dollBodyParts;
    public required IReadOnlyList<DollPlace> dollPlaces;

    /// <summary>Shared by the parts; it points at those still loose.</summary>
    public required NontouchHint hint;

    private int _countDone;

    public void OnPress(DollPlacePosition position) => PlaceOf(position).ShowGuide();

    public void OnRelease()
    {
        foreach (var place in dollPlaces) place.HideGuide();
    }

    public void SetPart(DollPlacePosition position, Vec2 at)
    {
        if (++_countDone == dollBodyParts.Count)
        {
            transformBodyPart.SetActive(false);
            Tween.Delay(DoneAfter, EndStep);
        }

        PlaceOf(position).SetPart(at);
    }

    protected override void Begin()
    {
        var opening = Sounds.Play("narr_birthday_67_doll");
        Tween.Delay(opening.length + SecondLineAfter, () => Sounds.Play("narr_birthday_68"));
        foreach (var part in dollBodyParts) part.Activate();
    }

    protected override void OnStart()
    {
        hint.PointAt(dollBodyParts);
        foreach (var part in dollBodyParts)
        {
            part.SetNontouchManager(hint);
            part.SetPressAction(OnPress);
            part.SetReleaseAction(OnRelease);
            part.SetDoneAction(SetPart);
        }
    }

    private DollPlace PlaceOf(DollPlacePosition position) => dollPlaces.First(place => place.dollPlacePosition == position);
}
