namespace Tovix.Module.Core;

/// <summary>Lets the back key complete the button on its object, as long as no later back key is enabled.</summary>
public sealed class BackKey : Component
{
    private CustomUIButton? _backButton;

    private Shared All => App.State<Shared>();

    public void AddBackKey()
    {
        _backButton = Find<CustomUIButton>();
        if (_backButton is not null) All.Buttons.Add(_backButton);
    }

    public void RemoveBackKey()
    {
        if (_backButton is not null) All.Buttons.Remove(_backButton);
    }

    protected override void OnEnable() => AddBackKey();

    protected override void OnDisable() => RemoveBackKey();

    protected override void OnUpdate()
    {
        if (!App.Input.WasReleased(Key.Escape) || All.Buttons is not [.., var last] || last != _backButton) return;

        // Completing may uncover another back key, whose turn in this frame is still to come.
        if (All.AnsweredFrame == App.Clock.Frame) return;
        All.AnsweredFrame = App.Clock.Frame;
        last.OnComplete();
    }

    private sealed class Shared
    {
        public List<CustomUIButton> Buttons { get; } = [];

        public long AnsweredFrame { get; set; } = -1;
    }
}
