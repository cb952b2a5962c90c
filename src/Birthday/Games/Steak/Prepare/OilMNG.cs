using Birthday.Scripts.Common;

namespace Birthday.Scripts.Steak.Prepare;

/// <summary>The first step: the brush comes out of the oil bowl, and the child brushes the raw steak until it shines.</summary>
public sealed class OilMNG() : BrushStep(narration: "narr_birthday_53");
