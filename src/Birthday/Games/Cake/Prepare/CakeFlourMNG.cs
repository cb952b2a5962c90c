namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The first step: the child shakes the sieve until the flour is in the bowl.</summary>
public sealed class CakeFlourMNG : Component
{
    /// <summary>Keeps the falling flour between the sieve and the bowl.</summary>
    public required SceneObject mask;
    public required CakeFlour cakeFlour;
    public required FlourGauge flourGauge;
    public required Skeleton bowlFlour;
    public required CakeBowl cakeBowl;

    public void StartStep(Action done)
    {
        mask.SetActive(true);
        cakeFlour.onProgress = FlourDrop;
        cakeFlour.onFinished = () => FlourDone(done);
        flourGauge.Appear();
        cakeFlour.Appear(() => Get<CakeNontouchMNG>().StartCheck(CakeNontouchMNG.State.Sieve));
    }

    private void FlourDrop(float rate)
    {
        bowlFlour.Scrub("cake/flour", rate);
        cakeFlour.SetAnimation(rate);
        flourGauge.FillGauge(rate);
    }

    private void FlourDone(Action done)
    {
        Tween.Delay(1, () =>
        {
            flourGauge.Disappear();
            cakeFlour.Disappear();
        });
        Tween.Delay(2, () =>
        {
            mask.SetActive(false);
            cakeBowl.FlourDone();
            done();
        });
    }
}
