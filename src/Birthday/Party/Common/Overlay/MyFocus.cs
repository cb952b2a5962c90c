using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>The iris that covers the way into a game and back. The party room makes it; it outlives every scene.</summary>
public sealed class MyFocus : Component
{
    public const int FramesPerCharacter = 3;

    private const float OpenScale = 5;
    private const float IconFrameSeconds = 0.2f;

    /// <summary>The window in the cover; at scale 0 it is shut.</summary>
    public required SceneObject transformMask;

    /// <summary>The frames of each birthday character, in character order.</summary>
    public required List<SceneObject> icons;
    public required SpriteRenderer spriteRendererBG;

    /// <summary>The cover on the way into a game, and on the way back.</summary>
    public required List<Sprite> spritesBG;

    private bool _isFocusing;
    private bool _isIconShowing;
    private float fUpdate;
    private int nAdd;

    /// <summary>Null until the party room has been loaded once.</summary>
    public static MyFocus? Instance => Survivor.Overlay.Exists() ? Survivor.Overlay : null;

    private static Slot Survivor => App.Current.State<Slot>();

    public bool IsFocusing() => _isFocusing;

    /// <summary>Makes this the overlay of the run, or removes it if there is one already.</summary>
    public void Init()
    {
        Survivor.Overlay = Instance ?? this;
        if (Instance == this) Owner.KeepAcrossScenes();
        else Owner.Destroy();
    }

    /// <summary>Closes the iris onto a place in the world, and calls back when the screen is covered.</summary>
    public void StartFocus(Vec2 position, Action? covered)
    {
        Sounds.Play("contents_1_focus");
        ScreenEffects.BlockTouches();
        var camera = Camera.Main!.Owner;
        Owner.Position = camera.Position;
        Show(spritesBG[0], position, OpenScale);
        transformMask.Sequence()
            .Append(transformMask.ScaleTo(1.2f, 0.4f))
            .Append(transformMask.ScaleTo(1.1f, 0.45f))
            .Append(transformMask.ScaleTo(1.5f, 0.5f))
            .Append(transformMask.ScaleTo(0, 0.35f))
            .Then(() =>
            {
                Sounds.StopNarration();
                Owner.Position = camera.Position = Vec2.Zero;
                _isIconShowing = true;
                covered?.Invoke();
            });
    }

    /// <summary>Covers the screen at once.</summary>
    public void OpenBackOut()
    {
        Show(spritesBG[1], Vec2.Zero, irisScale: 0);
        _isIconShowing = true;
    }

    public void Close()
    {
        foreach (var icon in icons) icon.SetActive(false);
        _isFocusing = _isIconShowing = false;
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        Init();
        Close();
    }

    protected override void OnUpdate()
    {
        if (!_isIconShowing) return;
        fUpdate += DeltaTime;
        if (fUpdate <= IconFrameSeconds) return;

        fUpdate = 0;
        var shown = DataMNG.Instance.saveData.BirthdayCharacter * FramesPerCharacter + ++nAdd % FramesPerCharacter;

        // All of them, since the party room may begin the next birthday behind the cover.
        for (var i = 0; i < icons.Count; i++) icons[i].SetActive(i == shown);
    }

    private void Show(Sprite cover, Vec2 irisPosition, float irisScale)
    {
        spriteRendererBG.Sprite = cover;
        transformMask.Position = irisPosition;
        transformMask.Scale = Vec2.All(irisScale);
        _isFocusing = true;
        Owner.SetActive(true);
    }

    private sealed class Slot
    {
        public MyFocus? Overlay { get; set; }
    }
}
