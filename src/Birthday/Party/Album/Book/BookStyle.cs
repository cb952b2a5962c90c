namespace Birthday.Scripts.Album;

/// <summary>The values in which the books differ.</summary>
/// <param name="ArrowSeconds">How long an arrow takes to slide in or out.</param>
/// <param name="ZoomPeak">The scale that an enlarged picture shoots up to.</param>
/// <param name="ZoomScale">The scale that it then stays at.</param>
/// <param name="ZoomPosition">Where it stays.</param>
/// <param name="HasSounds">A book with sounds needs the table "Album".</param>
public sealed record BookStyle(float ArrowSeconds, float ZoomPeak, float ZoomScale, Vec2 ZoomPosition, bool HasSounds);
