using Tovix.Module.Input;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Chooses a category of the shop when pressed: an icon, or an unseen area over a room object.</summary>
public sealed class BtnIcon : Component
{
    private const float SelectSeconds = 0.5f;

    public bool isSelected;

    private int _categoryIndex;
    private Action<int>? _actionPress;
    private Tween? _resizing;

    public void SetCategoryIndex(int category) => _categoryIndex = category;

    /// <summary>Adds a listener, which is told the category.</summary>
    public void SetActionPress(Action<int> callback) => _actionPress += callback;

    public void ClearActionPress() => _actionPress = null;

    public void SetActivate(bool active) => Get<Collider>().Enabled = active;

    /// <summary>The chosen category's icon shrinks out of the way, and grows back when another one is chosen.</summary>
    public void SetSelect(int category)
    {
        if (category == _categoryIndex == isSelected) return;
        isSelected = !isSelected;
        Owner.Scale = isSelected ? Vec2.One : Vec2.Zero;
        Resize(isSelected ? 0 : 1, SelectSeconds);
    }

    /// <summary>Replaces any earlier resizing, and lets the icon bob on.</summary>
    public void Resize(float scale, float seconds, float delay = 0)
    {
        _resizing?.Kill();
        _resizing = Owner.ScaleTo(scale, seconds).After(delay);
    }

    protected override void OnStart() => Get<UserInput>().onPress += _ => _actionPress?.Invoke(_categoryIndex);
}
