namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>What the shop asks of the room's flow, which it finds on its own object.</summary>
public interface IShopHost
{
    /// <summary>Runs the flow again from its first step; the shop's tutorial ends with this.</summary>
    void StartStep();

    void SetVisibleCharacters(bool visible);

    /// <summary>Starts or stops the hint for a child who touches nothing.</summary>
    void SetNontouch(bool isNontouch);
}
