using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Shows one theme of each room object. It sits on the room itself, which the shop zooms out.</summary>
public sealed class RoomDecoration : Component
{
    private const float WipeSeconds = 1;
    private static readonly Vec2 Bounce = (0.1f, -0.1f);

    public required IReadOnlyList<SpriteRenderer> wallRenderers;

    /// <summary>Two for each theme: the left piece, then the right one.</summary>
    public required IReadOnlyList<SpriteRenderer> garlandRenderers;

    /// <summary>Two for each theme: the left half, then the right one.</summary>
    public required IReadOnlyList<SpriteRenderer> signRenderers;
    public required IReadOnlyList<SpriteRenderer> dollRenderers;
    public required IReadOnlyList<Skeleton> balloonRenderers;
    public required IReadOnlyList<SpriteRenderer> tableRenderers;

    /// <summary>The incoming wall, seen through <see cref="wallMask"/> while that widens.</summary>
    public required SpriteRenderer wallCopy;
    public required SceneObject wallMask;

    private static List<int> Selected => DataMNG.Instance.saveData.contentsSelectSelected;

    /// <summary>A category's objects of all themes, in theme order.</summary>
    public IReadOnlyList<Renderer> RenderersOf(int category) => category switch
    {
        RoomCategory.Wall => wallRenderers,
        RoomCategory.Garland => garlandRenderers,
        RoomCategory.Sign => signRenderers,
        RoomCategory.Doll => dollRenderers,
        RoomCategory.Balloon => balloonRenderers,
        _ => tableRenderers,
    };

    public IEnumerable<SceneObject> ShownOf(int category) =>
        RenderersOf(category).Select(renderer => renderer.Owner).Where(piece => piece.ActiveSelf);

    /// <summary>Shows the saved themes.</summary>
    public void SetObjects()
    {
        for (var category = 0; category < SaveData.RoomCategories; category++) Show(category, Selected[category]);
    }

    /// <summary>Brings a theme in with a bounce, or a wall with a wipe. Call it before the choice is stored.</summary>
    public void Change(int category, int theme)
    {
        if (category == RoomCategory.Wall)
        {
            WipeWall(theme);
            return;
        }

        Show(category, theme);
        foreach (var piece in ShownOf(category))
        {
            piece.KillTweens();
            piece.Scale = Vec2.One;
            piece.PunchScale(Bounce, 0.5f, vibrato: 1, elasticity: 1);
        }
    }

    protected override void OnCreate() => SetObjects();

    private void WipeWall(int theme)
    {
        Show(RoomCategory.Wall, Selected[RoomCategory.Wall]);
        wallCopy.Sprite = wallRenderers[theme].Sprite;
        wallCopy.Owner.SetActive(true);
        wallMask.KillTweens();
        wallMask.Scale = (0, 1);
        wallMask.ScaleTo(1, WipeSeconds).Then(() =>
        {
            wallCopy.Owner.SetActive(false);
            Show(RoomCategory.Wall, theme);
        });
    }

    private void Show(int category, int theme)
    {
        var renderers = RenderersOf(category);
        var piecesPerTheme = renderers.Count / SaveData.RoomThemes;
        for (var i = 0; i < renderers.Count; i++) renderers[i].Owner.SetActive(i / piecesPerTheme == theme);
    }
}
