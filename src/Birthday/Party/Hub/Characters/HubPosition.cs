namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The five places in the room. The save record notes a request by the place of the friend who asks.</summary>
public static class HubPosition
{
    public const int Birthday = 0;
    public const int LeftFriend = 1;
    public const int RightFriend = 2;
    public const int LeftGuest = 3;
    public const int RightGuest = 4;

    /// <summary>Those who are in the room all through a birthday.</summary>
    public static readonly IReadOnlyList<int> Hosts = [Birthday, LeftFriend, RightFriend];

    public static readonly IReadOnlyList<int> Guests = [LeftGuest, RightGuest];
}
