using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>The doll's one scene: put together, stuffed, sewn, given ears, coloured, and dressed with a hat and a ribbon.</summary>
public sealed class DollScene() : FirstWorkScene(DollGame.Theme)
{
    public required CommonEndingMNG commonEndingMNG;

    protected override void StartFirstStep() => RunSteps(
        [
            new(Get<AssembleMNG>()), new(Get<CottonMNG>()), new(Get<SewingMNG>()), new(Get<EarMNG>()),
            new(Get<DollColorMNG>()), new(Get<HatMNG>()), new(Get<RibbonMNG>()),
        ],
        finished: () => commonEndingMNG.Finish(Work.Doll, narration: "narr_birthday_70"));
}
