using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>An empty cake tin. It asks for batter when the bowl has been held over it for a moment.</summary>
public sealed class CakePrepareOvenBowl : Component
{
    /// <summary>Where it stands once it has slid in.</summary>
    public required float positionX;
    public required Vec2 pourPosition;
    public required Skeleton batter;
    public required SceneObject particlePour;
    public required SceneObject particleDone;

    public void Appear(Action arrived)
    {
        Sounds.Play("cake_4_dough_appear");
        Owner.MoveXTo(positionX, App.Random.Range(1, 1.5f), Ease.OutBack).Then(arrived);
    }

    public Vec2 GetPourPosition() => pourPosition;

    /// <summary>The sorting order at which a stream ends in the batter.</summary>
    public int GetDoughSortingOrder() => batter.SortingOrder - 1;

    public void ResetTime() => Get<HoverTimer>().ResetTime();

    public void FillDough()
    {
        Get<Collider>().Enabled = false;
        batter.Play("up");
        Tween.Delay(0.3f, () =>
        {
            particlePour.SetActive(true);
            Owner.Bump(0.2f);
        });
        Tween.Delay(2.2f, () =>
        {
            Sounds.Play("cake_4_particle");
            particleDone.SetActive(true);
        });
    }

    protected override void OnStart() => Get<HoverTimer>().onHover = AskForBatter;

    private void AskForBatter()
    {
        if (Get<ColliderChecker>().GetOverList<CakeBowl>() is not [var bowl, ..]) Log.Info("no cake bowl");
        else if (!bowl.FillDough(this)) ResetTime();
    }
}
