/*
 * Spawns balloons on a countdown between Begin and End, and keeps a list of those that can be
 * popped. Each balloon reports back when popped or flown away, and the pop count sets the pace,
 * the chance of an extra balloon and the speed.
 */
namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Lets balloons rise during the dance: the more of them the child pops, the more come, and the faster.</summary>
public sealed class BalloonRelease : Component
{
    public required Template balloonPrefab;

    // Those in flight that can still be popped, oldest first.
    private readonly List<PartyBalloon> _balloons = [];
    private bool _isMakingBalloon;
    private float _balloonCoolTime;
    private int _balloonMade;
    private int _balloonDone;

    public void Begin() => _isMakingBalloon = true;

    public void End()
    {
        _isMakingBalloon = false;
        foreach (var balloon in _balloons) balloon.FadeOut();
    }

    protected override void OnUpdate()
    {
        if (_isMakingBalloon && (_balloonCoolTime -= DeltaTime) < 0) MakeBalloon();
    }

    private void MakeBalloon()
    {
        // Each pop shortens the gap by 0.01 seconds: it is 0.4 after 10 pops, and 0.2 from 30 on.
        _balloonCoolTime = Math.Max(0.2f, 0.5f - 0.01f * _balloonDone);
        if (_balloonMade == 0) MakeOne();
        // After 20 pops an extra balloon comes one time in ten.
        if (App.Random.Range(0f, 1f) < 0.005f * _balloonDone)
        {
            Log.Info("MakeTwo");
            MakeOne();
        }

        MakeOne();
    }

    private void MakeOne()
    {
        var balloon = balloonPrefab.SpawnUnder(Owner).Get<PartyBalloon>();
        // Init comes before the list's Add, so the lane is chosen against earlier balloons only.
        balloon.Init(_balloonMade++, _balloons, _balloonDone);
        balloon.SetActionDone(BalloonDone);
        balloon.SetActionRemove(BalloonRemove);
        _balloons.Add(balloon);
    }

    private void BalloonDone(PartyBalloon popped)
    {
        _balloonDone++;
        BalloonRemove(popped);
        foreach (var balloon in _balloons) balloon.SetSpeed(_balloonDone);
    }

    private void BalloonRemove(PartyBalloon balloon) => _balloons.Remove(balloon);
}
