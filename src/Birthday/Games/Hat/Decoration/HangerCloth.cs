using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>An outfit on a hanger, cut for the birthday character. Let go on the character, it is worn; anywhere else, it falls.</summary>
public sealed class HangerCloth : Component
{
    /// <summary>The object that the outfit must be let go over.</summary>
    public const string CharacterName = "characterCollider";

    private const float HeldScale = 1.1f, FallenY = -10, FallSeconds = 2;
    private const int HeldOrder = 3;

    /// <summary>
    /// By character and outfit: how much further up than its collider the outfit may be carried, beyond the top edge.
    /// Tall outfits keep their heads on the screen.
    /// </summary>
    private static readonly float[][] TopPadding =
    [
        [-0.2f, -0.2f, -0.2f, 0, -0.2f, 0],
        [-0.2f, -0.2f, -0.2f, -0.2f, -0.2f, 0],
        [-0.2f, -0.1f, -0.2f, 0, -0.2f, 0],
        [-0.2f, -0.2f, -0.2f, -0.1f, -0.2f, 0],
        [-0.2f, -0.2f, -0.2f, -0.2f, -0.2f, -0.1f],
    ];

    /// <summary>By character id: the figures whose outfits these are.</summary>
    public required IReadOnlyList<Rig> skeletonDataAssets;

    private int _hangerIndex, _clothIndex;
    private OutfitDropped? _callbackRelease;

    /// <summary>Hears where an outfit was let go: its hanger, its index, whether over the character, and the outfit.</summary>
    public delegate void OutfitDropped(int hangerIndex, int clothIndex, bool characterOver, HangerCloth cloth);

    public int ClothIndex => _clothIndex;

    private Skeleton Figure => Get<Skeleton>();

    public void Init(int characterIndex, int hangerIndex, int clothIndex, OutfitDropped callbackRelease)
    {
        var input = Get<UserInput>();
        input.onPress += _ => OnPress();
        input.onRelease += _ => OnRelease();
        RefreshCollider(input, characterIndex, clothIndex);
        (_hangerIndex, _clothIndex, _callbackRelease) = (hangerIndex, clothIndex, callbackRelease);
        Figure.Rig = skeletonDataAssets[characterIndex];
        Figure.Skin = GetSkinName();
        Figure.Play("clothes");
    }

    public string GetSkinName() => _clothIndex is > 0 and < 6 ? HatArt.Outfits[_clothIndex] : HatArt.Outfits[0];

    public void SetCollider(bool enabled) => Get<Collider>().Enabled = enabled;

    private static void RefreshCollider(UserInput input, int character, int clothIndex)
    {
        if (TopPadding.ElementAtOrDefault(character) is { } row) input.customPaddingTop = row.ElementAtOrDefault(clothIndex);
        input.RefreshColliderData();
    }

    private void OnPress()
    {
        Sounds.Play("cloth_3_cloth_select");
        Owner.Scale = Vec2.All(HeldScale);
        Figure.SortingOrder = HeldOrder;
    }

    private void OnRelease()
    {
        Owner.Scale = Vec2.One;
        var isOver = Get<ColliderChecker>().GetOverListByName(CharacterName).Count > 0;
        SetCollider(false);
        _callbackRelease?.Invoke(_hangerIndex, _clothIndex, isOver, this);
        if (isOver) Owner.Destroy();
        else Owner.MoveYTo(FallenY, FallSeconds).Then(() => Owner.Destroy());
    }
}
