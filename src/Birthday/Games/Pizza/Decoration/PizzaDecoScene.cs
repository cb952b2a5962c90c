using Birthday.Scripts.Common;
using Birthday.Scripts.Common.CommonEnding;

namespace Birthday.Scripts.Pizza.Deco;

/// <summary>The pizza's last scene: the child chooses a dish, the baked pizza drops onto it, and the ending follows.</summary>
public sealed class PizzaDecoScene() : LaterWorkScene(PizzaGame.Theme)
{
    public required PizzaDone pizzaDone;
    public required CommonEndingMNG commonEndingMng;

    protected override void StartFirstStep() => RunSteps([new(Get<PizzaDishMNG>(), Done: null)], finished: DropPizza);

    private void DropPizza() => pizzaDone.Apeear(() => commonEndingMng.Finish(Work.Pizza, "narr_birth_52_pizza"));
}
