/*
 * Clones one hidden dot for each banner and switches on the toggle whose index is the page in
 * view.
 */
namespace MoreApp;

/// <summary>The row of dots that shows which banner is in view.</summary>
public sealed class DotNavigation : Component
{
    public required SceneObject dotPrefab;

    private readonly List<UiToggle> _toggleList = [];

    /// <summary>
    /// Adds to the dots already there, so a second call needs Clear before it.
    /// </summary>
    public void Init(int count)
    {
        dotPrefab.SetActive(false);
        for (var i = 0; i < count; i++)
        {
            var dot = dotPrefab.Clone();
            dot.SetActive(true);
            _toggleList.Add(dot.Get<UiToggle>());
        }

        On(0);
    }

    public void On(int idx)
    {
        for (var i = 0; i < _toggleList.Count; i++) _toggleList[i].IsOn = i == idx;
    }

    public void Clear()
    {
        foreach (var dot in _toggleList) dot.Owner.Destroy();
        _toggleList.Clear();
    }
}
