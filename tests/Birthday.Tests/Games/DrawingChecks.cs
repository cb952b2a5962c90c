namespace Birthday.Tests.Games;

/// <summary>What is seen at some points of the screen, such as whether a door covers what lies behind it.</summary>
internal static class DrawingChecks
{
    /// <summary>The colours at the points, with the renderer drawn at another sorting order for the moment, or at its own.</summary>
    public static List<Color> ColorsAt(this Game game, IReadOnlyList<Vec2> points, Renderer renderer, int? order = null)
    {
        var own = renderer.SortingOrder;
        renderer.SortingOrder = order ?? own;
        var colors = points.Select(game.ColorAt).ToList();
        renderer.SortingOrder = own;
        return colors;
    }
}
