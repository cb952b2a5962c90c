namespace Tovix.Engine;

/// <summary>Sizes or places UI objects. The canvas calls it at the end of every frame, children before their parents.</summary>
public interface IUiArranger
{
    void Arrange();
}
