using Birthday.Scripts.Common;

namespace Birthday.Scripts.Pizza.Prepare;

/// <summary>The fifth step: the child rubs the cheese over the grater until the pizza is covered.</summary>
public sealed class CheeseMNG() : ContinuousStep<CheeseGrinding>(leaveAfter: 0.5f)
{
    public required CheeseGrinding cheeseGrinding;

    protected override CheeseGrinding Tool => cheeseGrinding;
}
