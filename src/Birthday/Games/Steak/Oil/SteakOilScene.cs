using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Oil;

/// <summary>The steak's second scene: the potato is cut into sticks, and they are fried golden in a net.</summary>
public sealed class SteakOilScene() : LaterWorkScene(SteakGame.Theme)
{
    private const float CuttingAfter = 0.5f;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<PopupCuttingMNG>(), "PopupCuttingDone", CuttingAfter), new(Get<FryChipMNG>(), "FryChipDone")],
        finished: () => ChangeScene(SteakGame.DecoScene));
}
