using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>The dress-up room: the birthday character comes in with its new hat, and the child dresses it from the wardrobe.</summary>
public sealed class ClothesDecoScene() : LaterWorkScene(HatGame.Theme)
{
    public required CommonEndingMNG commonEndingMng;

    protected override void StartFirstStep() =>
        RunSteps([new(Get<DressingStep>(), Done: null)], finished: () => commonEndingMng.Finish(Work.Hat, "narr_birthday_85"));
}
