namespace Tovix.Module.Popup;

/// <summary>Lets the user choose one of four pictures.</summary>
public sealed class Image4Button : PopupBase
{
    public required ImageButton[] imageButtons;

    /// <summary>Hears the index of the tapped picture.</summary>
    public Action<int>? onClickButton;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, choice) in imageButtons.Index()) choice.button.Clicked += () => Select(index);
    }

    private void Select(int chosen)
    {
        foreach (var (index, choice) in imageButtons.Index())
        {
            choice.dim.Owner.SetActive(index == chosen);
            choice.check.Owner.SetActive(index == chosen);
        }

        onClickButton?.Invoke(chosen);
    }
}

/// <summary>One choice, with the marks that it gets when chosen.</summary>
public sealed record ImageButton(UiButton button, UiImage dim, UiImage check);
