using Birthday.Scripts.ContentsSelectScene;

namespace MyWork.Script.Test;

/// <summary>
/// The prototype's endless bar of priced items: two rows that drift the same small way in every frame and follow a drag.
/// Its items show the items of one category, turned by <see cref="ADDING_COUNT"/>.
/// </summary>
public sealed class StickerBarBase : Component
{
    public const int ItemsPerCategory = 9;

    /// <summary>Frames of the picture change, and the wait before a centred choice is framed.</summary>
    private const float EffectSeconds = 0.3f;

    /// <summary>Drift speed in units per second: a twentieth, to the left.</summary>
    private const float DriftPerSecond = -1 / 20f;

    /// <summary>Across the bar, each row stands a little off its middle line.</summary>
    private const float RowHeight = 0.065f;

    /// <summary>Set by the scene when it wakes.</summary>
    public TempRewardScene? _tempRewardScene;
    public required List<StickerSetBase> sets;

    /// <summary>The length of one row.</summary>
    public float gap = 10.4f;
    public Direction direction = Direction.Vertical;

    private float _offset;
    private bool _isMoving = true;
    private int _category;

    public enum Direction { Horizontal, Vertical }

    /// <summary>How far the items' pictures are turned round the category; it outlives the scene.</summary>
    public static int ADDING_COUNT
    {
        get => App.Current.State<Turn>().Count;
        set => App.Current.State<Turn>().Count = value;
    }

    private TempRewardScene Shop => _tempRewardScene ?? throw new InvalidOperationException($"{this} belongs to no shop.");

    public IEnumerable<StickerBase> Items => sets.SelectMany(set => set.stickers);

    public void SetMoving(bool moving) => _isMoving = moving;

    /// <summary>An item was tapped: one with a price is bought if the hearts allow it, a free one is chosen.</summary>
    public void OnClick(int index, StickerBase sticker)
    {
        var item = (index + ADDING_COUNT) % ItemsPerCategory;
        if (Shop.GetPrice(item) == 0)
        {
            SetSelected(item, centring: false);
            Shop.SelectItem(item);
            return;
        }

        _isMoving = false;
        Shop.TryBuy(item, sticker);
    }

    /// <summary>Scrolls on, and frames the item wherever it shows; centring first turns it to the slot nearest the middle.</summary>
    public void SetSelected(int item, bool centring)
    {
        _isMoving = true;
        if (centring)
        {
            var middle = Camera.Main?.Owner.X ?? 0;
            var nearest = Items.Select((sticker, slot) => (slot, distance: Math.Abs(sticker.Owner.X - middle))).MinBy(found => found.distance);
            ADDING_COUNT = (item - nearest.slot % ItemsPerCategory + 3 * ItemsPerCategory) % ItemsPerCategory;
        }

        Tween.Delay(centring ? EffectSeconds : 0, () =>
        {
            foreach (var sticker in Items) sticker.ShowSelected(sticker._showingIndex == item);
        });
    }

    public void Refresh(int category, IReadOnlyList<int> prices, IReadOnlyList<int> selected, bool effect)
    {
        _category = category;
        SetSelected(selected[category], centring: effect);
        foreach (var sticker in Items)
        {
            sticker._showingIndex = (sticker._index + category * ItemsPerCategory + ADDING_COUNT) % ItemsPerCategory;
            var (showing, chosen) = (sticker._showingIndex, selected[category]);
            var price = prices[category * ItemsPerCategory + showing];
            if (!effect)
            {
                Show(sticker, showing, price, showing == chosen);
                continue;
            }

            sticker.Owner.KillTweens();
            sticker.Owner.ScaleTo(0, EffectSeconds).Then(() =>
            {
                Show(sticker, showing, price, showing == chosen);
                sticker.Owner.ScaleTo(1, EffectSeconds);
            });
        }
    }

    protected override void OnStart()
    {
        foreach (var set in sets) set.Init();

        foreach (var sticker in Items)
        {
            sticker.SetCallbackClick(OnClick);
            sticker.Listen(press: () => _isMoving = false, drag: moved => _offset += moved, release: () => _isMoving = true);
        }
    }

    // A fixed share of each frame's own time, whichever way the bar lies.
    protected override void OnUpdate()
    {
        if (_isMoving) _offset += DeltaTime * DriftPerSecond;
        PlaceSets();
    }

    // The rows take turns at the left, so that together they always cover half a row's length to either side of the middle.
    private void PlaceSets()
    {
        var (span, left) = (gap * sets.Count, -1.5f * gap);
        for (var index = 0; index < sets.Count; index++)
        {
            var along = left + PositiveModulo(_offset + gap * index - left, span);
            sets[index].Owner.LocalPosition = direction == Direction.Horizontal ? (along, RowHeight) : (RowHeight, -along);
        }
    }

    private static float PositiveModulo(float value, float span) => ((value % span) + span) % span;

    private void Show(StickerBase sticker, int item, int price, bool selected) =>
        sticker.Show(RoomArt.Item(_category, item), RoomArt.ItemScale(_category), price, selected);

    private sealed class Turn
    {
        public int Count { get; set; }
    }
}
