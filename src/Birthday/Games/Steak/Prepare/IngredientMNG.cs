using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The second step: salt and pepper go from their tray onto the steak, in either order; then the steak leaves.</summary>
public sealed class IngredientMNG() : ToolTrayStep(servedX: 3.84f, awayX: 10,
    new TraySounds("steak_2_ingredient_appear", "steak_2_ingredient_disappear"), lastLeaveDelay: 0.5f)
{
    private const float SteakAwayX = 11.8f;
    private const float SteakLeavesAfter = 1.5f;

    public required SceneObject transformTray;
    public required Salt salt;
    public required Pepper pepper;

    /// <summary>The raw steak on its board.</summary>
    public required SceneObject transformMeat;
    public required SceneObject particleDone;

    protected override SceneObject Tray => transformTray;

    protected override IReadOnlyList<PouringTool> Tools => [salt, pepper];

    protected override void OnTrayLeft()
    {
        Sounds.Play("steak_2_particle");
        particleDone.SetActive(true);
        salt.Owner.SetActive(false);
        pepper.Owner.SetActive(false);
        Tween.Delay(SteakLeavesAfter, () => transformMeat.SlideOutX(SteakAwayX, "steak_2_ingredient_disappear").Then(() =>
        {
            transformMeat.SetActive(false);
            EndStep();
        }));
    }
}
