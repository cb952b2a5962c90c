/*
 * Takes one press per Activate: the enabled collider lets the press in, and OnPress runs the
 * stored action and then switches the collider off.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Cake.Oven;

/// <summary>The power button of an oven: once activated, it takes one press.</summary>
public sealed class BtnOven : Component, IHintTarget
{
    public required Collider boxCollider2D;
    public Template? particleDone;

    private Action? _actionDone;

    public void Activate(Action? done)
    {
        _actionDone = done;
        boxCollider2D.Enabled = true;
    }

    public void SetNontouchEffect()
    {
        Sounds.Play("common_oven_guide");
        Owner.Pulse(1.1f);
    }

    protected override void OnStart() => Get<UserInput>().onPress += OnPress;

    private void OnPress(UserInput input)
    {
        Sounds.Play("common_oven_on");
        _actionDone?.Invoke();
        // Comes after the action, so an Activate called from within that action would lose its
        // collider again here.
        boxCollider2D.Enabled = false;
        particleDone?.Spawn(Owner.Position);
    }
}
