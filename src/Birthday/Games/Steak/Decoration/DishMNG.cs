using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Deco;

/// <summary>Lets the child choose the dish; once it is confirmed, the steak and the fries drop onto it.</summary>
public sealed class DishMNG() : StickerChoiceStep<SteakDishSticker, PizzaDishPlace>(
    new BarSounds("steak_6", "plate") { Narration = "narr_birth_43_steak", PullOut = "steak_6_plate_put", BarDisappear = null })
{
    /// <summary>The name of the object that a dish must touch.</summary>
    public const string PlaceName = "dishPlace";

    private const float SteakY = -0.49f, FriesY = 0.553f;
    private const float DropSeconds = 0.5f, FriesAfter = 0.4f;

    public required SceneObject transformSteak;
    public required SceneObject transformFries;
    public required ParticlePlayer particleSteam;

    protected override void Store(SaveData record, int index) => record.steakDishIndex = index;

    protected override void OnStart()
    {
        base.OnStart();
        particleSteam.Stop();
    }

    protected override void OnBarLeft()
    {
        Sounds.Play("steak_6_steak_land");
        transformSteak.MoveYTo(SteakY, DropSeconds, Ease.InQuad).Then(() => transformSteak.Bump(0.1f));
        Tween.Delay(FriesAfter, () =>
        {
            Sounds.Play("steak_6_potato_land");
            transformFries.MoveYTo(FriesY, DropSeconds, Ease.InQuad).Then(() =>
            {
                Sounds.Play("steak_6_steak_steam");
                particleSteam.Play();
                transformFries.Bump(0.1f);
                EndStep();
            });
        });
    }
}

/// <summary>A dish in the bar.</summary>
public sealed class SteakDishSticker() : PullOutSticker(carriedScale: 5, carriedOrder: 3);
