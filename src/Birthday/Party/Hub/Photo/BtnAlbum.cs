using Tovix.Module.Core;
using Tovix.Module.Input;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The snapshots that peek out from behind the album button. They open the album too, and are locked with it.</summary>
public sealed class BtnAlbum : Component
{
    private const float HeldScale = 0.9f;

    public required ContentsSelectScene contentsSelectScene;
    public required CustomUIButton buttonAlbum;

    protected override void OnStart()
    {
        var input = Get<UserInput>();
        input.onPress += OnPress;
        input.onRelease += OnRelease;
    }

    private void OnPress(UserInput userInput)
    {
        if (buttonAlbum.Interactouble) Owner.Scaled(HeldScale);
    }

    private void OnRelease(UserInput userInput)
    {
        Owner.Scaled(1);
        if (userInput.IsEnter && buttonAlbum.Interactouble) contentsSelectScene.MoveToAlbum();
    }
}
