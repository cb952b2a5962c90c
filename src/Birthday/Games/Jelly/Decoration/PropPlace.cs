using Birthday.Scripts.Common;

/// <summary>Where the jelly's stand goes. In the end it carries the whole jelly.</summary>
public sealed class PropPlace : StickerPlace;
