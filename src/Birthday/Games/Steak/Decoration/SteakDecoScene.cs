using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Steak.Deco;

/// <summary>The steak's last scene: a dish, the food on it, the toppings, and then the ending.</summary>
public sealed class SteakDecoScene() : LaterWorkScene(SteakGame.Theme)
{
    public required CommonEndingMNG commonEndingMng;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<DishMNG>(), "DishDone"), new(Get<ToppingMNG>(), "ToppingDone")],
        finished: () => commonEndingMng.Finish(Work.Steak, "narr_birth_52_steak"));
}
