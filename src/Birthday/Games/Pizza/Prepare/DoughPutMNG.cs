using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The first step: the flour bag and the water jug ride in on a tray and are emptied into the bowl.</summary>
public sealed class DoughPutMNG() : ToolTrayStep(ServedX, AwayX,
    new TraySounds("pizza_1_ingredient_appear", "pizza_1_ingredient_disappear", Narration: "narr_birthday_46"),
    lastLeaveDelay: 0.5f)
{
    public const float ServedX = 2.63f, AwayX = 11;

    public required FlourBag flourBag;
    public required FlourWater flourWater;
    public required SceneObject transformTray;

    protected override SceneObject Tray => transformTray;

    protected override IReadOnlyList<PouringTool> Tools => [flourBag, flourWater];
}
