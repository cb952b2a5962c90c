/*
 * Changes the window size under a fitted camera and checks the visible world size, the pixel area
 * used and an anchored object after one step. The visible half size stays between 6.4 and 7.8 wide
 * and 3.6 and 4.8 high; windows outside those shapes get unused borders.
 */
using Tovix.Module.Resolution;

namespace Birthday.Tests.Module.Resolution;

public sealed class ScreenFittingTests
{
    [Theory]
    [InlineData(1280, 720, 6.4f, 3.6f, 1280, 720)]
    [InlineData(2400, 1080, 7.8f, 3.6f, 2340, 1080)]
    [InlineData(2048, 1536, 6.4f, 4.8f, 2048, 1536)]
    [InlineData(1000, 1000, 6.4f, 4.8f, 1000, 750)]
    public void A_resize_refits_the_camera_and_moves_what_is_anchored(int width, int height, float x, float y, int shownX, int shownY)
    {
        using var game = Game.Start(scene =>
        {
            scene.AddFittedCamera();
            var badge = scene.Add("Badge").Box((2, 1));
            badge.Add(new SpriteAdjustment { collider = badge.Get<BoxCollider>(), _ePreset = SpriteAdjustment.EPreset.TopRight });
        }, new GameOptions { Size = (1500, 900) });

        game.App.ScreenSize = (width, height);
        game.Step();

        // For 2400 x 1080 the half height 3.6 would need a half width of 8, which is cut to 7.8,
        // and 1080 * 7.8 / 3.6 leaves 2340 pixels.
        AssertNear((x, y), ResolutionManager.Instance.GameRealSize);
        AssertNear((x, y), Camera.Main!.View.Max);
        AssertNear((shownX, shownY), ResolutionManager.Instance.GameRealResolution);
        AssertNear((shownX, shownY), Camera.Main.PixelRect.Size);
        // The badge is 2 by 1, so its centre sits half of that inside the top right corner.
        AssertNear((x - 1, y - 0.5f), game.Find("Badge").Position);
    }

    [Fact]
    public void A_window_of_no_height_breaks_nothing()
    {
        using var game = Game.Start(scene => scene.AddFittedCamera());
        game.App.ScreenSize = (800, 0);
        game.Step().Shot();
        AssertNear((7.8f, 3.6f), ResolutionManager.Instance.GameRealSize);
    }

    private static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"{actual} is not {expected}");
}
