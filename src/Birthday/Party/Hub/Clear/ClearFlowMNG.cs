using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Welcomes the child back from a finished game with the show of what was made there.</summary>
public sealed class ClearFlowMNG : Component
{
    private const float CheerSeconds = 1.67f;
    private static readonly Vec2 HatOffset = (0, 2.5f);

    public required SpriteRenderer lightBoxRenderer;
    public required Template particleCloth;

    private IReadOnlyList<ContentsSelectCharacter> _characters = [];
    private List<CreationClearMNG> _members = [];

    /// <summary>The candles of everything that stands on the table.</summary>
    public IEnumerable<Skeleton> Candles =>
        _members.Where(member => member.creation.Owner.IsActive).SelectMany(member => member.creation.Candles);

    public void Init()
    {
        _members = [.. Owner.Components.OfType<CreationClearMNG>()];
        SetDoneItem();
    }

    public void SetCharacters(IReadOnlyList<ContentsSelectCharacter> characters) => _characters = characters;

    /// <summary>Lays the table with what was finished on earlier visits.</summary>
    public void SetDoneItem()
    {
        foreach (var member in _members) member.SetDoneItem();
        MakeRoomForCandles();
    }

    /// <summary>Plays the show of <see cref="DataMNG.CLEAR_STAGE"/>, once. Without one it calls back at once.</summary>
    public void PlayClearFlow(Action callback)
    {
        var work = DataMNG.CLEAR_STAGE;
        DataMNG.CLEAR_STAGE = Work.None;
        if (work == Work.None)
        {
            callback();
        }
        else if (_members.Find(member => member.creation.WorkId == work) is { } member)
        {
            lightBoxRenderer.Alpha = LightBox.Dimmed;
            member.PlayClearFlow(() => AfterClearItemDone(callback));
            MakeRoomForCandles();
        }
        else
        {
            if (Games.Of(work)?.Worn is not null) ClothFlow();
            AfterClearItemDone(callback);
        }
    }

    /// <summary>Clears the table for the next birthday.</summary>
    public void Reset()
    {
        foreach (var member in _members) member.Reset();
        Get<PartyFlowMNG>().ShowOwnCandles(true);
    }

    private void MakeRoomForCandles() => Get<PartyFlowMNG>().ShowOwnCandles(!Candles.Any());

    private void ClothFlow()
    {
        Sounds.Play("contents_2_cloth_particle");
        particleCloth.Spawn(_characters[HubPosition.Birthday].Owner.Position + HatOffset);
    }

    private void AfterClearItemDone(Action callback)
    {
        if (DataMNG.CLEAR_POSITION > HubPosition.Birthday) _characters[DataMNG.CLEAR_POSITION].PlayJoy(isPress: false);
        _characters[HubPosition.Birthday].PlayJoy(isPress: false);
        DataMNG.CLEAR_POSITION = -1;
        Tween.Delay(CheerSeconds, callback);
    }
}
