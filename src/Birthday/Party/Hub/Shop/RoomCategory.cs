namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The six kinds of room object, numbered as the save record numbers them.</summary>
public static class RoomCategory
{
    public const int Wall = 0;
    public const int Garland = 1;
    public const int Sign = 2;
    public const int Doll = 3;
    public const int Balloon = 4;
    public const int Table = 5;
}
