using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>The hat workshop: fabric, cut, glue, top decoration, pompoms and stickers, then on to the dress-up room.</summary>
public sealed class ClothesScene() : FirstWorkScene(HatGame.Theme)
{
    /// <summary>From the finished hat to the white that leads to the dress-up room.</summary>
    private const float RoomAfter = 2;

    /// <summary>Spawned in the middle when the hat is finished.</summary>
    public required Template particlePrefab;

    protected override void StartFirstStep() => RunSteps(
        [
            new(Get<FabricMNG>(), Done: null),
            new(Get<CuttingMNG>(), "CuttingDone"),
            new(Get<GlueMNG>(), "GlueDone"),
            new(Get<HatDecoMNG>(), "HatDecoDone"),
            new(Get<HatPompomMNG>(), "HatPompomDone"),
            new(Get<HatStickerMNG>(), "HatStickerDone"),
        ],
        finished: HatStickerDone);

    private void HatStickerDone()
    {
        Sounds.Play("narr_birthday_81");
        Sounds.Play("cloth_2_particle");
        particlePrefab.Spawn(Vec2.Zero);

        // The praise goes on over the white.
        Tween.Delay(RoomAfter, () => ChangeScene(HatGame.RoomScene, stopSounds: false));
    }
}
