using Birthday.Scripts.Common;

namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The jelly's first scene: melt chocolate, dip a strawberry in it, and sprinkle that.</summary>
public sealed class JellyPrepareScene() : FirstWorkScene(JellyGame.Theme)
{
    protected override void StartFirstStep() => Get<MeltingMNG>().StartStep(MeltingDone);

    private void MeltingDone()
    {
        Log.Info(nameof(MeltingDone));
        Get<StrawberryMNG>().StartStep(StrawberryDone);
    }

    private void StrawberryDone()
    {
        Log.Info(nameof(StrawberryDone));
        Tween.Delay(1, () => ChangeScene(JellyGame.DecoScene, stopSounds: false));
    }
}
