namespace Birthday.Scripts.Jelly.Prepare;

/// <summary>The pot in which the chocolate melts, with the unseen walls that keep the pieces in it.</summary>
public sealed class MeltingBowl : Component
{
    public const string CheckerName = "chocoBowlChecker";

    public required SceneObject chocoBowlChecker;
    public required SceneObject colliders;
    public required SceneObject colliderTop;

    public void SetPour()
    {
        chocoBowlChecker.SetActive(false);
        colliders.SetActive(true);
    }

    public void SetCover() => colliderTop.SetActive(true);
}
