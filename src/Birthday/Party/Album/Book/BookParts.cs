using Tovix.Module.Core;

namespace Birthday.Scripts.Album;

/// <summary>What a book needs of its scene.</summary>
/// <param name="Leaves">In order, from the one that always lies on the left.</param>
/// <param name="LeftArrow">At the left edge; it turns the right-hand leaf over to the left.</param>
/// <param name="RightArrow">At the right edge; it turns the left-hand leaf back.</param>
/// <param name="PopUp">Surrounds the copy.</param>
/// <param name="Copy">Stands in for a picture while that is enlarged.</param>
/// <param name="Back">Out of use while the popup is open.</param>
public sealed record BookParts(
    BookLeaf[] Leaves, BookArrow LeftArrow, BookArrow RightArrow, BookPopUp PopUp, PhotoPrint Copy, CustomUIButton Back);
