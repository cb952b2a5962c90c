using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The doll's one scene: put together, stuffed, sewn, given ears, coloured, and dressed with a hat and a ribbon.</summary>
public sealed class DollScene() : FirstWorkScene(DollGame.Theme)
{
    public required CommonEndingMNG commonEndingMNG;

    protected override void StartFirstStep() => RunSteps(
        [
            new(Get<AssembleMNG>(), "AssembleDone"), new(Get<CottonMNG>(), "CottonDone"), new(Get<SewingMNG>(), "SewingDone"), new(Get<EarMNG>(), "EarDone"),
            new(Get<DollColorMNG>(), "DollColorDone"), new(Get<HatMNG>(), "HatDone"), new(Get<RibbonMNG>(), "RibbonDone"),
        ],
        finished: () => commonEndingMNG.Finish(Work.Doll, narration: "narr_birthday_70"));
}
