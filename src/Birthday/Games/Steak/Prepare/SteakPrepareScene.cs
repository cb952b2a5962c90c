using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The steak's first scene: oil brushed on, salt and pepper, and five turns in the pan.</summary>
public sealed class SteakPrepareScene() : FirstWorkScene(SteakGame.Theme)
{
    private const float SeasoningAfter = 0.8f;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<OilMNG>(), "OilDone"), new(Get<IngredientMNG>(), "SaltPepperDone", SeasoningAfter), new(Get<RoastingMNG>(), "RoastingDone")],
        finished: () => ChangeScene(SteakGame.OilScene));
}
