namespace Birthday.Scripts.Common;

/// <summary>
/// A paint surface that shows one of several finished pictures, such as a cream or a colour: each time the child takes
/// a brush of another kind it starts afresh, empty, with that picture.
/// </summary>
/// <param name="clearShare">Beyond this share the picture counts as done, and the rest fills in.</param>
public abstract class PictureSurface(float clearShare) : Component
{
    /// <summary>The finished pictures, by <see cref="PictureIndex"/>.</summary>
    public required IReadOnlyList<Sprite> sketchSprites;

    /// <summary>The kind that it is painted in.</summary>
    public int Index { get; private set; }

    public SketchBookObject Surface => Get<SketchBookObject>();

    public void SetIndex(int index)
    {
        Index = index;
        var picture = sketchSprites[PictureIndex(index)];
        Surface.SetPicture(picture, done: picture);
    }

    /// <summary>Calls back when the picture is nearly painted and the rest has filled in.</summary>
    public void StartCheckDone(Action done) => Surface.CheckDone(clearShare, done);

    /// <summary>Which picture shows a kind; by default the kind's own.</summary>
    protected virtual int PictureIndex(int index) => index;
}
