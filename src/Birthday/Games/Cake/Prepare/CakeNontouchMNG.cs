/*
 * Keeps one hint for all the tools, so a step only names its state to change what is pointed at.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.Cake.Prepare;

/// <summary>The one hint of the preparation scene; it knows which tools each step points at.</summary>
public sealed class CakeNontouchMNG : NontouchHint
{
    public enum State { Sieve, Ingredients, Blender, Bowl }

    public required CakeFlour cakeFlour;
    public required CakeMilk cakeMilk;
    public required CakeSugar cakeSugar;
    public required CakeButter cakeButter;
    public required CakeBlender cakeBlender;
    public required CakeBowl cakeBowl;

    public void StartCheck(State state)
    {
        // The tools are chosen before the check starts, so it does not begin with those of the
        // previous step.
        PointAt(ToolsOf(state));
        StartCheck();
    }

    protected override void OnStart()
    {
        // Going through all the states registers each tool once, as no tool belongs to two.
        foreach (var tool in Enum.GetValues<State>().SelectMany(ToolsOf)) tool.SetNontouchManager(this);
    }

    private DraggedTool[] ToolsOf(State state) => state switch
    {
        State.Sieve => [cakeFlour],
        State.Ingredients => [cakeMilk, cakeSugar, cakeButter],
        State.Blender => [cakeBlender],
        _ => [cakeBowl],
    };
}
