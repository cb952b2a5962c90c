namespace Birthday.Scripts.Common;

/// <summary>The ids of the cast, as the save record stores them. The first five take turns at having a birthday.</summary>
public static class CharacterId
{
    public const int Nubo = 0;
    public const int Fipa = 1;
    public const int Kesh = 2;
    public const int Zumzum = 3;
    public const int Pibu = 4;
    public const int Vodi = 5;
    public const int Zobb = 6;
    public const int Lirra = 7;
    public const int Tikka = 8;

    public const int BirthdayCount = 5;
    public const int Count = 9;

    /// <summary>By id, as the names of rigs, animations and sounds spell them.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["nubo", "fipa", "kesh", "zumzum", "pibu", "vodi", "zobb", "lirra", "tikka"];
}
