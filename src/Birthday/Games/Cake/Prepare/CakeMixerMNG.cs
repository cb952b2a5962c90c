namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The third step: the child stirs with the blender until the batter is smooth.</summary>
public sealed class CakeMixerMNG : Component
{
    public required CakeBowl cakeBowl;
    public required CakeBlender cakeBlender;
    public required FlourGauge flourGauge;

    public void StartStep(Action done)
    {
        cakeBlender.onProgress = BlenderDrag;
        cakeBlender.onFinished = () => BlenderDone(done);
        cakeBowl.IngredientDone(() =>
        {
            flourGauge.Appear();
            cakeBlender.Appear(() => Get<CakeNontouchMNG>().StartCheck(CakeNontouchMNG.State.Blender), cakeBowl.Owner);
        });
    }

    private void BlenderDrag(float rate)
    {
        flourGauge.FillGauge(rate);
        cakeBowl.Mix(rate);
    }

    private void BlenderDone(Action done)
    {
        Tween.Delay(1.2f, () =>
        {
            flourGauge.Disappear();
            cakeBlender.Disappear();
            cakeBowl.ShowBlenderDoneParticle();
        });
        Tween.Delay(3, () =>
        {
            cakeBowl.BlenderDone();
            done();
        });
    }
}
