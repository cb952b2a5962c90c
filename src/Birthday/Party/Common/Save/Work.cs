namespace Birthday.Scripts.Common;

/// <summary>The ids of the things that friends ask for, as the save record stores them.</summary>
public static class Work
{
    public const int None = -1;
    public const int Cake = 0;
    public const int Hat = 1;
    public const int Pizza = 2;
    public const int Steak = 3;
    public const int Jelly = 4;
    public const int Popcorn = 5;
    public const int Doll = 6;
    public const int Robot = 7;
    public const int Letter = 8;

    /// <summary>How many works a birthday has at least.</summary>
    public const int PerBirthday = 6;
}

/// <summary>What an entry of <see cref="SaveData.worksState"/> holds while no friend is asking for that work.</summary>
public static class WorkState
{
    public const int NotAsked = -1;
    public const int Cleared = 0;
}
