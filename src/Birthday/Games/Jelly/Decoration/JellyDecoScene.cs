using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Jelly.Deco;

/// <summary>The jelly's last scene: a stand, four jellies on a stick, the strawberry on top, and a ribbon.</summary>
public sealed class JellyDecoScene() : LaterWorkScene(JellyGame.Theme, whiteSeconds: 0.3f)
{
    public required CommonEndingMNG commonEndingMNG;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<PropMNG>(), "PropDone"), new(Get<JellyMNG>(), "JellyDone"), new(Get<DecoStrawberryMNG>(), "StrawberryDone"), new(Get<RibbonMNG>(), "RibbonDone")],
        finished: () => commonEndingMNG.Finish(Work.Jelly, narration: "narr_birthday_62_jelly"));
}
