using Birthday.Scripts.Common;

namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>The popcorn's first scene: pop the corn under the lid, then colour it with syrup.</summary>
public sealed class PopcornPrepareScene() : FirstWorkScene(PopcornGame.Theme)
{
    /// <summary>From the coloured popcorn to the fade into the decoration's scene.</summary>
    private const float DecorationAfter = 1.5f;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<PopcornMakingMNG>(), "PopcornDone"), new(Get<PopcornColoringMNG>(), "ColoringDone")],
        finished: () => Tween.Delay(DecorationAfter, () => ChangeScene(PopcornGame.DecoScene, stopSounds: false)));
}
