using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The bag of sugar.</summary>
public sealed class CakeSugar : PouringTool;
