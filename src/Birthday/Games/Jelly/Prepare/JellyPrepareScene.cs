using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The jelly's first scene: melt chocolate, dip a strawberry in it, and sprinkle that.</summary>
public sealed class JellyPrepareScene() : FirstWorkScene(JellyGame.Theme)
{
    /// <summary>From the sprinkled strawberry to the fade into the decoration's scene.</summary>
    private const float DecorationAfter = 1;

    protected override void StartFirstStep() => RunSteps(
        [new(Get<MeltingMNG>(), "MeltingDone"), new(Get<StrawberryMNG>(), "StrawberryDone")],
        finished: () => Tween.Delay(DecorationAfter, () => ChangeScene(JellyGame.DecoScene, stopSounds: false)));
}
