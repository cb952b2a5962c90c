/*
 * Changes the shared save record directly, as if works had been finished. The clearing methods
 * then save and load the party room again, so that it is built from the new record; adding hearts
 * only refreshes the count on show.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Short cuts through a birthday.</summary>
public static class HubCheats
{
    private const int HeartsForAWork = 10;
    private const int HeartsAdded = 100;

    private static SaveData Record => DataMNG.Instance.saveData;

    public static void ClearLeft(this FlowMNG flow) => Clear(flow, HubPosition.LeftFriend);

    public static void ClearRight(this FlowMNG flow) => Clear(flow, HubPosition.RightFriend);

    public static void ClearAll(this FlowMNG flow)
    {
        Record.worksState = Record.worksState.ConvertAll(_ => WorkState.Cleared);
        // With every work already marked as cleared, no single one is left to be reported as just
        // finished.
        DataMNG.CLEAR_STAGE = Work.None;
        SaveAndReload(flow);
    }

    /// <summary>The hearts are stored with the next save.</summary>
    public static void AddHeart(this RewardMNG shop)
    {
        AddHearts(HeartsAdded);
        shop.heartSpendingUI.Refresh();
    }

    private static void Clear(FlowMNG flow, int position)
    {
        // The index found in worksState also picks the work in works, so the two lists must keep
        // the same order. With no entry for that side, nothing is given, saved or reloaded.
        var request = Record.worksState.IndexOf(position);
        if (request < 0) return;

        AddHearts(HeartsForAWork);
        DataMNG.ClearWork(Record.works[request]);
        SaveAndReload(flow);
    }

    // A stored count above the limit would be read back as damaged.
    private static void AddHearts(int count) => Record.heart = Math.Min(Record.heart + count, SaveData.MaxHearts);

    private static void SaveAndReload(FlowMNG flow)
    {
        DataMNG.SaveData();
        Tween.KillAll();
        flow.App.Scenes.Load(HubLayout.SceneName);
    }
}
