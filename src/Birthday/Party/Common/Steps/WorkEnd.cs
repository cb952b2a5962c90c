using Birthday.Scripts.Common.CommonEnding;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Common;

/// <summary>The last thing that every game does.</summary>
public static class WorkEnd
{
    /// <summary>Marks the <see cref="Work"/> as cleared, says the closing line, and starts the ending, which saves.</summary>
    public static void Finish(this CommonEndingMNG ending, int work, string? narration = null)
    {
        DataMNG.ClearWork(work);

        // Before the ending starts, since that changes the sound table.
        if (narration is not null) Sounds.Play(narration);
        ending.StartStep();
    }
}
