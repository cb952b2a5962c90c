using Tovix.Module.Input;

namespace Birthday.Scripts.Letter;

/// <summary>One button of the column: the eraser or a colour. The chosen one is framed and glows.</summary>
public sealed class LetterPenStickerNew : Component
{
    private const float SelectedScale = 1.1f;

    public required SceneObject spriteRendererSelected;
    public required SceneObject particleSelected;

    private int _index;
    private Action<int>? _stickerClick;

    public void SetIndex(int index) => _index = index;

    public void SetActionClick(Action<int> click) => _stickerClick = click;

    public void SetActivate(bool active) => Get<Collider>().Enabled = active;

    public void SetSelected(bool selected)
    {
        Owner.Scale = Vec2.All(selected ? SelectedScale : 1);
        spriteRendererSelected.SetActive(selected);
        particleSelected.SetActive(selected);
    }

    protected override void OnStart() => Get<UserInput>().onPress += _ => _stickerClick?.Invoke(_index);
}
