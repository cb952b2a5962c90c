namespace Birthday.Scripts.Common;

/// <summary>
/// The spot on a table where a dish goes: it shows the dish dropped last, and one blinking outline while a dish is carried
/// and none is there yet. The dish of any food is put on one of these.
/// </summary>
public sealed class PizzaDishPlace() : StickerPlace(punch: 0.1f);
