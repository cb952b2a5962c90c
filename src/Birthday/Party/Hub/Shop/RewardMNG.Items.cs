using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

// The item bar: which theme each box shows, buying, and changing the room.
public sealed partial class RewardMNG
{
    public required StickerBarBase stickerBarBase;
    public required StickerBarBackground stickerbarBackground;

    /// <summary>The boxes of the bar's first set, then those of the second.</summary>
    public required IReadOnlyList<BtnRewardSticker> btnRewardStickers;
    public required HeartSpendingUI heartSpendingUI;

    /// <summary>The burst of a change, by category.</summary>
    public required IReadOnlyList<Template> particleChanges;

    // A tap on an item is being answered.
    private bool _isChoosing;

    /// <summary>Slot k of the bar shows theme (k + this) mod 9. It lasts for the whole run.</summary>
    public static int ADDING_COUNT
    {
        get => App.Current.State<Rotation>().Count;
        private set => App.Current.State<Rotation>().Count = value;
    }

    public static int GetPrice(int stickerIndex) => stickerIndex switch
    {
        1 or 2 => 3,
        >= 3 and <= 5 => 6,
        >= 6 and <= 8 => 9,
        _ => 0,
    };

    /// <summary>What is free is owned, whatever the record says.</summary>
    public static bool IsOwned(int category, int theme) =>
        GetPrice(theme) == 0 || Record.contentsSelectBought[BoughtIndex(category, theme)];

    /// <summary>Switches all of the shop's inputs together; the bar stands still while they are off.</summary>
    public void SetActivateInputs(bool active)
    {
        _isChoosing = !active;
        stickerBarBase.SetMoving(active);
        foreach (var sticker in btnRewardStickers) sticker.SetActivate(active);
        stickerbarBackground.SetActivate(active);
        btnClose.SetActivate(active);
        SetIconActivate(active);
    }

    /// <summary>Refreshes the boxes; with <paramref name="isCenter"/> the room's own theme comes to the middle.</summary>
    public void SetSelected(bool isCenter)
    {
        if (isCenter) CheckCenter(Record.contentsSelectSelected[_categoryIndex]);
        Tween.Delay(0, () =>
        {
            foreach (var sticker in btnRewardStickers) sticker.Refresh(_categoryIndex, useEffect: isCenter);
        });
    }

    public void SelectSticker(int stickerIndex, BtnRewardSticker sticker)
    {
        // A purchase from the leaving bar would end by switching the closed shop's inputs back on.
        if (isActionDoing || _isChoosing) return;
        Sounds.Play("reward_sticker_select");
        SetActivateInputs(false);
        if (IsOwned(_categoryIndex, stickerIndex)) Choose(stickerIndex);
        else if (Record.heart < GetPrice(stickerIndex)) sticker.ShowInable(() => SetActivateInputs(true));
        else Buy(stickerIndex, sticker);
    }

    private static int BoughtIndex(int category, int theme) => category * SaveData.RoomThemes + theme;

    private void InitItems()
    {
        for (var i = 0; i < btnRewardStickers.Count; i++)
        {
            btnRewardStickers[i].SetIndex(i % (btnRewardStickers.Count / 2));
            btnRewardStickers[i].SetActionClick(SelectSticker);
            btnRewardStickers[i].SetActivate(false);
        }

        stickerbarBackground.SetActivate(false);
    }

    private void CheckCenter(int selected)
    {
        var middle = Camera.Main?.Owner.X ?? 0;
        var nearest = btnRewardStickers.Index().MinBy(sticker => Math.Abs(sticker.Item.Owner.X - middle)).Index;
        ADDING_COUNT = (selected - nearest % SaveData.RoomThemes + SaveData.RoomThemes) % SaveData.RoomThemes;
    }

    // Paid and saved before the hearts fly, so that leaving meanwhile loses nothing.
    private void Buy(int theme, BtnRewardSticker sticker)
    {
        var price = GetPrice(theme);
        Record.heart -= price;
        Record.contentsSelectBought[BoughtIndex(_categoryIndex, theme)] = true;
        DataMNG.SaveData();
        sticker.PlayBuy();
        if (!Record.contentsSelectBought.Contains(false)) Celebrate();
        heartSpendingUI.SpendHeart(price, sticker.Owner, () =>
        {
            Sounds.Play("common_object_get_item");
            Choose(theme);
        });
    }

    private void Choose(int theme)
    {
        SetSelected(isCenter: false);
        ChangeObject(theme);
        Record.contentsSelectSelected[_categoryIndex] = theme;
        DataMNG.SaveData();
        SetActivateInputs(true);
    }

    private void ChangeObject(int stickerIndex)
    {
        if (stickerIndex != Record.contentsSelectSelected[_categoryIndex]) DataMNG.REWARD_CHANGED = true;
        if (_categoryIndex == RoomCategory.Wall)
        {
            Sounds.Play("reward_particle_02");
        }
        else
        {
            Sounds.Play($"reward_{RoomArt.Categories[_categoryIndex]}");
            Sounds.Play("reward_particle_01");
        }

        room.Change(_categoryIndex, stickerIndex);
        foreach (var place in BurstPlaces()) particleChanges[_categoryIndex].Spawn(place);
    }

    private Vec2[] BurstPlaces() => _categoryIndex switch
    {
        RoomCategory.Wall => [(0, Screen.Y)],
        RoomCategory.Garland => [.. room.ShownOf(RoomCategory.Garland).Select(piece => piece.Position)],
        RoomCategory.Sign => [(0, 2)],
        RoomCategory.Doll => [(3.5f, 0.5f)],
        RoomCategory.Balloon => [(-4, 0.5f)],
        _ => [(0, -1.3f)],
    };

    private sealed class Rotation
    {
        public int Count;
    }
}
