using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>The birthday character comes in with its new hat, the wardrobe opens, and the child dresses it until confirming.</summary>
public sealed class DressingStep() : ChoiceStep("cloth_2_check_appear", "cloth_2_check_select")
{
    public const int Shown = 4;

    /// <summary>From the room's uncovering to the opening of the wardrobe, and from the confirmation to the ending.</summary>
    private const float DoorAfter = 2, EndingAfter = 1;

    /// <summary>The length of the doors' animations.</summary>
    private const float DoorSeconds = 0.833f;

    public required ClothCharacter clothCharacter;

    /// <summary>An outfit on a hanger, still without its character and outfit.</summary>
    public required Template prefabHangerCloth;

    /// <summary>Each holds its outfit on its first child, which follows the collar.</summary>
    public required IReadOnlyList<Skeleton> skeletonHangers;
    public required Skeleton skeletonDoor;

    /// <summary>The window and the toys, which rest once the choice is made: the ending's sounds are not theirs.</summary>
    public required IReadOnlyList<Collider> playthings;

    private readonly List<int> _clothList = [];
    private readonly List<HangerCloth> _hangerCloths = [];
    private int _character;

    /// <summary>The outfits on the hangers, in hanger order.</summary>
    public IReadOnlyList<HangerCloth> Hanging => _hangerCloths;

    /// <summary>The ending saves the outfit with the cleared work.</summary>
    protected override bool SavesAtOnce => false;

    public static string GetSkinName(int clothIndex) => ClothCharacter.GetSkinName(clothIndex);

    /// <summary>Draws outfits until there are so many different ones.</summary>
    public void SetClothList(int count = Shown)
    {
        while (_clothList.Count < count) AddDistinct();
    }

    protected override void OnStart()
    {
        _character = DataMNG.Instance.saveData.BirthdayCharacter;
        clothCharacter.Become(_character);
        SetClothList();
        for (var hanger = 0; hanger < skeletonHangers.Count; hanger++) Hang(hanger, _clothList[hanger]).SetCollider(false);
    }

    protected override void Begin()
    {
        clothCharacter.Appear();
        Tween.Delay(DoorAfter, OpenDoor);
    }

    protected override void Store(SaveData record) => record.clothIndex = clothCharacter.GetClothIndex();

    private void OpenDoor()
    {
        Sounds.Play("cloth_3_closet_open");
        skeletonDoor.Play("open");
        Tween.Delay(DoorSeconds, () => _hangerCloths.ForEach(cloth => cloth.SetCollider(true)));
    }

    private HangerCloth Hang(int hanger, int clothIndex)
    {
        var cloth = prefabHangerCloth.SpawnUnder(skeletonHangers[hanger].Owner.Children[0]).Get<HangerCloth>();
        cloth.Init(_character, hanger, clothIndex, DropCloth);
        _hangerCloths.Add(cloth);
        return cloth;
    }

    private void DropCloth(int hangerIndex, int clothIndex, bool characterOver, HangerCloth cloth)
    {
        _hangerCloths.Remove(cloth);

        // The new one differs from all that hung before, the dropped one too.
        SetClothList(Shown + 1);
        _clothList.Remove(clothIndex);
        Sounds.Play("cloth_3_cloth_appear");
        Hang(hangerIndex, _clothList[^1]).SetCollider(true);
        var swinging = skeletonHangers[hangerIndex];
        swinging.Play("swing").Then(() => swinging.Play("idle", loop: true));
        if (!characterOver) return;

        clothCharacter.SetCloth(clothIndex);
        OfferCheck(StickerConfirm);
    }

    private void StickerConfirm()
    {
        Save();
        CloseChoice();
        clothCharacter.Done();
        _hangerCloths.ForEach(cloth => cloth.SetCollider(false));
        foreach (var plaything in playthings) plaything.Enabled = false;
        Sounds.Play("cloth_3_closet_close");
        skeletonDoor.Play("close");
        Tween.Delay(EndingAfter, EndStep);
    }

    private void AddDistinct()
    {
        var cloth = App.Random.Range(0, HatArt.Outfits.Count);
        if (!_clothList.Contains(cloth)) _clothList.Add(cloth);
    }
}
