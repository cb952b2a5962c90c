using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The milk carton.</summary>
public sealed class CakeMilk : PouringTool;
