using System.Globalization;
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>One box of the shop's bar: a theme's picture, and its price while it is not owned.</summary>
public sealed class BtnRewardSticker : Component
{
    private const float SwapSeconds = 0.3f;
    private const float WobbleDegrees = 30;

    public required SceneObject priceTag;
    public required UiLabel textPrice;
    public required SpriteRenderer spriteBack;
    public required SpriteRenderer spriteItem;
    public required Template particleBuy;

    private int _category;
    private int _index;
    private int _showingIndex;
    private Action<int, BtnRewardSticker>? _selectSticker;

    public void SetIndex(int slot) => _index = slot;

    public void SetActionClick(Action<int, BtnRewardSticker> selectSticker) => _selectSticker = selectSticker;

    public void SetActivate(bool active) => Get<Collider>().Enabled = active;

    /// <summary>Shows its slot's theme of a category; with the effect it shrinks away and grows back changed.</summary>
    public void Refresh(int category, bool useEffect)
    {
        SetActivate(false);
        _category = category;
        _showingIndex = (_index + RewardMNG.ADDING_COUNT) % SaveData.RoomThemes;
        if (!useEffect)
        {
            ShowTheme();
            SetActivate(true);
            return;
        }

        // An earlier swap must not end meanwhile and offer the old picture for the new theme's price.
        Owner.KillTweens();
        Owner.ScaleTo(0, SwapSeconds).Then(() =>
        {
            ShowTheme();
            Owner.ScaleTo(1, SwapSeconds).Then(() => SetActivate(true));
        });
    }

    public int GetPrice() => RewardMNG.IsOwned(_category, _showingIndex) ? 0 : RewardMNG.GetPrice(_showingIndex);

    /// <summary>Wobbles the picture: there are too few hearts for it.</summary>
    public void ShowInable(Action callback)
    {
        Sounds.Play("common_object_wrong");
        var picture = spriteItem.Owner;
        picture.KillTweens(complete: true);
        picture.Sequence()
            .Append(picture.TurnTo(WobbleDegrees, 0.05f))
            .Append(picture.TurnTo(-WobbleDegrees, 0.1f))
            .Append(picture.TurnTo(WobbleDegrees, 0.1f))
            .Append(picture.TurnTo(-WobbleDegrees, 0.1f))
            .Append(picture.TurnTo(0, 0.05f))
            .Then(callback);
    }

    public void PlayBuy() => particleBuy.SpawnUnder(Owner);

    protected override void OnStart() => Get<StickerBase>().SetCallbackClick(OnClickItem);

    private void OnClickItem(int index, StickerBase sticker) => _selectSticker?.Invoke(_showingIndex, this);

    private void ShowTheme()
    {
        SetPrice(GetPrice());
        SetSprite();
        SetSelected(DataMNG.Instance.saveData.contentsSelectSelected[_category] == _showingIndex);
    }

    private void SetPrice(int price)
    {
        priceTag.SetActive(price > 0);
        textPrice.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    private void SetSprite()
    {
        spriteItem.Sprite = RoomArt.Item(_category, _showingIndex);
        spriteItem.Owner.Scaled(RoomArt.ItemScale(_category));
    }

    private void SetSelected(bool selected) =>
        spriteBack.Sprite = RoomArt.Shop[selected ? "contents_box_on" : "contents_box_off"];
}
