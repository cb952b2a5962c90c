namespace Birthday.Scripts.Robot;

/// <summary>
/// How a robot is put together, the same in the workshop and on the party table: where each part goes around the middle of
/// its body, and where the hands and the held toy go for each body.
/// </summary>
public static class RobotFigure
{
    // Back to front; parts of one order are drawn in the order in which they are laid out. A hand tucks under the body's joint; a held toy passes behind the fist, all but the doughnut.
    public const int WingOrder = 0, LegOrder = 1, WeaponOrder = 2, HandOrder = 3, BodyOrder = 3, WeaponInFrontOrder = 4;
    public const int HeadOrder = 3, LogoOrder = 6, GuideOrder = 7;

    /// <summary>Heads, bodies, legs, wings, toys and badges each come in so many kinds.</summary>
    public const int Choices = 6;

    /// <summary>The toy that is held through its hole, and so drawn in front of the fist.</summary>
    public const int WeaponInFront = 3;

    /// <summary>The toy is held turned by this much.</summary>
    public const float WeaponAngle = 45;

    public static readonly Vec2 HeadAt = (0, 1), LegsAt = (0, -1), WingsAt = (0, 0.3f);

    /// <summary>The hand that every toy's place is measured from.</summary>
    public static readonly Vec2 ReferenceHand = (-2.217f, -0.423f);

    private static readonly Vec2[] EmptyHands =
        [(-2.09f, -0.432f), (-2.343f, -0.542f), (-2.294f, -0.569f), (-2.071f, -0.439f), (-2.405f, -0.434f), (-2.327f, -0.537f)];

    private static readonly Vec2[] FreeHands =
        [(2.107f, -0.43f), (2.345f, -0.535f), (2.306f, -0.567f), (2.073f, -0.449f), (2.411f, -0.442f), (2.345f, -0.543f)];

    private static readonly Vec2[] HoldingHands =
        [(-2.125f, -0.491f), (-2.363f, -0.559f), (-2.298f, -0.587f), (-2.08f, -0.445f), (-2.404f, -0.447f), (-2.313f, -0.538f)];

    private static readonly Vec2[] WeaponBases =
        [(-3.2f, -0.55f), (-3.294f, 0.077f), (-3.294f, 0.077f), (-2.539f, -0.422f), (-2.958f, -0.527f), (-3.337f, 0.442f)];

    /// <summary>The hand on the left of the screen before it holds anything, for a body colour; null for another body.</summary>
    public static Vec2? EmptyHand(int body) => At(EmptyHands, body);

    /// <summary>The hand on the right of the screen, which never holds anything.</summary>
    public static Vec2? FreeHand(int body) => At(FreeHands, body);

    /// <summary>The hand on the left of the screen, holding a toy; (0, 0) for a body colour that is not offered.</summary>
    public static Vec2 HoldingHand(int body) => At(HoldingHands, body) ?? Vec2.Zero;

    /// <summary>How far the holding hand of this body is from the reference hand; the toy moves along with it.</summary>
    public static Vec2 WeaponOffset(int body) => HoldingHand(body) - ReferenceHand;

    /// <summary>Where a toy goes for the reference hand; null for a toy that is not offered.</summary>
    public static Vec2? WeaponBase(int weapon) => At(WeaponBases, weapon);

    public static int WeaponOrderOf(int weapon) => weapon == WeaponInFront ? WeaponInFrontOrder : WeaponOrder;

    extension(SceneObject weapon)
    {
        /// <summary>Puts a held toy in its place for the hand, turned; a toy that is not offered stays where it is.</summary>
        public void PlaceWeapon(int index, Vec2 offset)
        {
            if (WeaponBase(index) is not { } place) return;
            weapon.LocalPosition = place + offset;
            weapon.WorldAngle = WeaponAngle;
        }
    }

    private static Vec2? At(Vec2[] table, int index) => index >= 0 && index < table.Length ? table[index] : null;
}
