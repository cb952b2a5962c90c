namespace Birthday.Scripts.Common;

/// <summary>An item that was put down freely: a pizza topping, or a sticker on the hat, the letter or a photo.</summary>
public sealed class PizzaToppingData(int index, SavedPosition localPosition)
{
    public int index = index;
    public SavedPosition localPosition = localPosition;
}

/// <summary>A topping in one of the steak's slots.</summary>
public sealed class SteakToppingData(int toppingIndex, int positionIndex)
{
    public int toppingIndex = toppingIndex;
    public int positionIndex = positionIndex;
}

/// <summary>A sprinkle in one of the strawberry's slots, turned by some degrees.</summary>
public sealed class StrawberryToppingData(int positionIndex, int toppingIndex, float rotationZ)
{
    /// <summary>-1 for a slot that was never sprinkled.</summary>
    [Valid(Min = -1)] public int toppingIndex = toppingIndex;
    public int positionIndex = positionIndex;
    public float rotationZ = rotationZ;
}

/// <summary>How a party photo is decorated; -1 stands for no frame and no tape.</summary>
public sealed class AlbumData
{
    [Valid(Min = -1)] public int frameIndex = -1;
    [Valid(Most = SaveData.MostPlacedItems)] public List<PizzaToppingData> stickerDatas = [];
    [Valid(Min = -1)] public int tapeIndex = -1;
}

/// <summary>A position as it is stored. It converts to and from <see cref="Vec2"/> by itself.</summary>
public struct SavedPosition(float x, float y, float z = 0)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator SavedPosition(Vec2 position) => new(position.X, position.Y);

    public static implicit operator SavedPosition((float X, float Y) position) => new(position.X, position.Y);

    public static implicit operator Vec2(SavedPosition position) => new(position.x, position.y);
}
