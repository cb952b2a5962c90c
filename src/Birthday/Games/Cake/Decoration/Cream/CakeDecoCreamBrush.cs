using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Deco;

/// <summary>The creamy end of a knife, which paints while it is carried over the cake.</summary>
public sealed class CakeDecoCreamBrush : Component
{
    public required CreamSticker sticker;
    public required CakeDecoCreamSketchbook sketchbook;

    private bool _isStroking;

    protected override void OnStart()
    {
        var checker = Get<ColliderChecker>();
        checker.onStay += OnStay;
        checker.onExit += other => _isStroking &= other != sketchbook.Owner;
    }

    private void OnStay(SceneObject other)
    {
        if (other != sketchbook.Owner) return;
        if (sticker.IsSketching() && sketchbook.TrySketch(Owner, joined: _isStroking)) sticker.StartSketching();
        _isStroking = sticker.IsSketching();
    }
}
