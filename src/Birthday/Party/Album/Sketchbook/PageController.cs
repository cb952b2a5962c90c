using Birthday.Scripts.Album;

namespace _03.Game.Sketchbook.Scripts.Book.Core;

/// <summary>A leaf of the sketchbook, with two pictures on each face. It is upright when the finger is at the spine.</summary>
public sealed class PageController() : BookLeaf(picturesPerFace: 2, arrowTurnSeconds: 0.8f)
{
    /// <summary>A leaf that is taken right at the spine turns as if it had been taken this far from it.</summary>
    private const float NearestGrip = 60;

    /// <summary>The side that a leaf lies on, or what else a press has hit.</summary>
    public enum EPage { Left, Right, Image, Nothing }

    protected override float PixelsToUpright(float grip) => Math.Max(grip, NearestGrip);
}
