using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Nudges a child who touches nothing: the friends call in turn, or at the party a hand shows the candles.</summary>
public sealed class NontouchMNG : Component
{
    private const float RoomWait = 8;
    private const float PartyWait = 4;

    private int _nontouchIndex;

    public static NontouchMNG? Instance => App.Current.Scenes.Find<NontouchMNG>();

    /// <summary>Starts the wait anew, or ends it.</summary>
    public void SetNontouch(bool isNontouch)
    {
        StopRoutines();
        if (isNontouch) StartRoutine(CheckNontouch());
    }

    private IEnumerator<Wait> CheckNontouch()
    {
        var party = Get<PartyFlowMNG>();
        while (true)
        {
            if (party.isParty)
            {
                yield return Wait.Seconds(PartyWait);
                party.ShowHandGuide();
            }
            else
            {
                yield return Wait.Seconds(RoomWait);
                Get<FlowMNG>().SetNontouchEffect(_nontouchIndex++ % 2 == 0 ? HubPosition.LeftFriend : HubPosition.RightFriend);
                Sounds.Play("narr_birthday_11");
                yield return Wait.Seconds(FlowMNG.FightSeconds);
            }
        }
    }
}
