namespace Tovix.Module.Popup;

/// <summary>Tells of a failure, under an icon.</summary>
public sealed class Exception : IllustratedPopup
{
    protected override bool IsLaidOutAtCreation => false;
}
