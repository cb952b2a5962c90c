/*
 * Carries a visit to the room from one step to the next by handing each step a callback that
 * starts the following one. Init puts the characters in place and has to run before StartStep,
 * which TutorialMNG calls at its end. StartStep then picks a path from the saved record: back to
 * the party after decorating a photo, straight to the clear show if the calendar has been seen, or
 * hello and calendar first. These last two meet in PlayClearedFlow, where the shop step ends in
 * either the party or the requests. The list of characters is shared by nearly every step.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.Core;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Leads through a visit of the room: hello, calendar, clear show, shop, and then the requests or the party.</summary>
public sealed partial class FlowMNG : Component
{
    /// <summary>How long the friends' fighting gesture is given.</summary>
    public const float FightSeconds = 2.67f;

    private const float RiseSeconds = 3;
    private static readonly Vec2 FaceOffset = (0, 1.4f);

    public required RewardMNG rewardMng;
    public required CalendarMNG calendarMng;
    public required ClearFlowMNG clearFlowMng;
    public required PartyFlowMNG partyFlowMng;
    public required CustomUIButton buttonAlbum;
    public required BtnClick btnRewardOpen;

    /// <summary>
    /// Looked up at each use and not kept, so code that runs after DataMNG.ResetData works on the
    /// record the manager then holds.
    /// </summary>
    private static SaveData Record => DataMNG.Instance.saveData;

    public static string GetWorkName(int work) => Games.Of(work)?.ContentName ?? "NoContents";

    /// <summary>
    /// Unlike GetWorkName, which falls back to a placeholder, an unknown id throws here, since
    /// there is no scene to load for it.
    /// </summary>
    public static string GetFirstScene(int work) =>
        Games.Of(work)?.FirstScene ?? throw new ArgumentOutOfRangeException(nameof(work), work, "No game has this id.");

    public static bool IsClear() => Record.worksState.TrueForAll(state => state == WorkState.Cleared);

    /// <summary>Every start of the app begins a new birthday, and so does a party that was left before its end.</summary>
    public static void CheckReset()
    {
        // Coming back from a game, both flags are false and the record stays. Coming back from
        // decorating, resetPlayed is true, but FROM_DECO keeps the record so that StartStep can
        // return to the party.
        if ((Record.resetPlayed || DataMNG.IS_FIRST_PLAY) && !DataMNG.FROM_DECO) DataMNG.ResetData();
        DataMNG.IS_FIRST_PLAY = false;
    }

    /// <summary>Builds the room for the current birthday.</summary>
    public void Init()
    {
        SetInitialCharacter();
        if (Record.resetPlayed) AddOtherFreinds();
        clearFlowMng.Init();
        clearFlowMng.SetCharacters(characters);
    }

    public void StartStep()
    {
        if (Record.resetPlayed && DataMNG.FROM_DECO)
        {
            partyFlowMng.SetCharacters(characters);
            partyFlowMng.InactiveUI();
            partyFlowMng.ResetScene();
            return;
        }

        SetButtons(false);
        if (Record.calendarShow) clearFlowMng.PlayClearFlow(PlayClearedFlow);
        else Announce(() => clearFlowMng.PlayClearFlow(CalendarDone));
    }

    /// <summary>Begins the next birthday without leaving the scene.</summary>
    public void ResetScene()
    {
        DataMNG.ResetData();
        CheckCharacterData();
        // The objects go before the list is emptied, because the list is what the loop reaches
        // them through.
        foreach (var character in characters) character.Owner.Destroy();
        characters.Clear();
        clearFlowMng.Reset();
        // Behind the curtain, the birthday that has ended is put away as if the room had been loaded again.
        App.Scenes.NoteCleared();
        MakeCharacterUp();
        // The wait gives the new characters time to rise. The new birthday goes from the calendar
        // right to the shop step, without clear show or fighting gesture.
        Tween.Delay(RiseSeconds, () => Announce(PlayClearedFlow));
    }

    public void SetVisibleCharacters(bool visible)
    {
        foreach (var character in characters) character.SetVisible(visible);
    }

    public void SetNontouch(bool isNontouch) => Get<NontouchMNG>().SetNontouch(isNontouch);

    /// <summary>
    /// The number is an index into the characters, such as HubPosition.LeftFriend, so the list must
    /// be in the order of HubPosition.
    /// </summary>
    public void SetNontouchEffect(int fight) => characters[fight].PlayFight();

    private void Announce(Action then)
    {
        // Saved before the show starts: a child who leaves halfway does not see the calendar again
        // for this birthday.
        Record.calendarShow = true;
        DataMNG.SaveData();
        PlayHello(() => calendarMng.StartStep(then));
    }

    private void PlayHello(Action callback)
    {
        foreach (var character in characters) character.PlayHello(showParticle: true);
        Tween.Delay(1, () => characters.ForEach(character => character.PlayMainIdle()));
        Tween.Delay(1.5f, callback);
    }

    private void CalendarDone()
    {
        characters[HubPosition.LeftFriend].PlayFight();
        characters[HubPosition.RightFriend].PlayFight();
        Tween.Delay(FightSeconds, PlayClearedFlow);
    }

    private void PlayClearedFlow() => rewardMng.StartStep(() =>
    {
        if (IsClear()) StartParty();
        else ShowRequests();
    });

    private void StartParty()
    {
        // Saved before the party starts, so that CheckReset can tell a party that was left, and
        // StartStep one that is returned to from decorating.
        Record.resetPlayed = true;
        DataMNG.SaveData();
        partyFlowMng.PlayPartyFlow(characters);
    }

    private void ShowRequests()
    {
        var anyIsNew = false;
        // The operator must not short-circuit: with a plain "or", the balloons after the first new
        // one would not be shown.
        foreach (var character in characters) anyIsNew |= character.ShowWorkBalloon();
        Tween.Delay(anyIsNew ? 1.5f : 0.5f, () =>
        {
            foreach (var character in characters) character.SetActivate(true);
            SetButtons(true);
            SetNontouch(true);
        });
    }

    private void SetButtons(bool usable)
    {
        btnRewardOpen.SetActivate(usable);
        buttonAlbum.Interactouble = usable;
    }

    private void OnCharacterClick(Vec2 position, int work)
    {
        AnalyticsManager.Instance.ContentsClick(GetWorkName(work));
        MyFocus.Instance?.StartFocus(position + FaceOffset, () =>
        {
            // Ends the delays and movements still pending, so that none of their callbacks runs
            // into the change of scene.
            Tween.KillAll();
            App.Scenes.Load(GetFirstScene(work));
        });
    }
}
