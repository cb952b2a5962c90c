using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The fourth step: a bowl of sauce brings the brush, and the child paints the sauce onto the rolled dough.</summary>
public sealed class PizzaSauceMNG() : BrushStep(narration: "narr_birthday_47");

/// <summary>The sauce on the dough, which the brush paints in.</summary>
public sealed class PizzaSauceSketchbook : Component
{
    public const string SurfaceName = "SauceSketchbook";

    public required SketchBookObject sketchBookObject;
}
