using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Popcorn.Deco;

/// <summary>The popcorn's last scene: a box to serve it in, and a pick to stand in it.</summary>
public sealed class PopcornDecoScene() : LaterWorkScene(PopcornGame.Theme)
{
    public required CommonEndingMNG commonEndingMng;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<BoxMNG>(), "BoxDone"), new(Get<DecoPickMNG>(), "DecoPickDone")],
        finished: () => commonEndingMng.Finish(Work.Popcorn, narration: "narr_birthday_62_popcorn"));
}
