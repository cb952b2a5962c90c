using _01.Common.Scripts.Core;
using Birthday.Scripts.Album;

namespace _03.Game.Sketchbook.Scripts.Book;

/// <summary>A silent book of the stored pictures, without decorations, for a scene that wishes to host it.</summary>
public sealed class BookManager()
    : PictureBook(new BookStyle(ArrowSeconds: 0.5f, ZoomPeak: 1.82f, ZoomScale: 1.72f, ZoomPosition: (0, 0), HasSounds: false))
{
    /// <summary>Enough for a full picture store.</summary>
    public const int LeafCount = 6;

    protected override bool HasNewPicture { get => GameData.SaveNewImage; set => GameData.SaveNewImage = value; }
}
